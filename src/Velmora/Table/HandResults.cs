using Velmora.Blackjack.Rules;

namespace Velmora.Table;

/// <summary>The result of each hand of a judged game, read from the table's flags; null while a hand has none.</summary>
public static class HandResults
{
    public static HandResult? Main(Dealer dealer)
    {
        if (dealer.PlayerIsWinner)
        {
            return dealer.PlayerBlackJack ? HandResult.Blackjack : HandResult.Win;
        }

        if (dealer.DealerIsWinner)
        {
            return HandResult.Loss;
        }

        return dealer.DrawGame ? HandResult.Draw : null;
    }

    public static HandResult? Split(bool won, bool lost, bool drawn) =>
        won ? HandResult.Win : lost ? HandResult.Loss : drawn ? HandResult.Draw : null;
}
