using Velmora.Blackjack.Cards;

namespace Velmora.Blackjack.Rules;

/// <summary>Who wins one hand against the dealer, from the two best totals.</summary>
public static class Judge
{
    /// <summary>
    /// A bust hand loses, except against a bust dealer in easy mode, which is a draw. A player's
    /// blackjack is decided before this: it wins whatever the dealer holds. A dealer blackjack
    /// counts as a plain 21 here.
    /// </summary>
    public static Outcome Hand(int playerBest, int dealerBest, bool easyMode)
    {
        var playerBust = playerBest > HandValue.TwentyOne;
        var dealerBust = dealerBest > HandValue.TwentyOne;
        if (playerBust)
            return dealerBust && easyMode ? Outcome.Draw : Outcome.DealerWins;
        if (dealerBust || playerBest > dealerBest)
            return Outcome.PlayerWins;
        return playerBest == dealerBest ? Outcome.Draw : Outcome.DealerWins;
    }
}
