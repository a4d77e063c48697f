using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;

namespace Velmora.Rules;

/// <summary>
/// Names a settled hand's result from the table's judgement of it. A natural names itself first,
/// a drawn hand is a push even when bust (easy mode), and a loss says why: bust or the dealer's
/// blackjack.
/// </summary>
public static class HandVerdict
{
    public static Verdict Of(bool blackjack, bool won, bool draw, bool lost, int points, bool dealerBlackjack)
    {
        if (blackjack)
        {
            return Verdict.Blackjack;
        }

        if (draw)
        {
            return Verdict.Push;
        }

        if (points > HandValue.TwentyOne)
        {
            return Verdict.Bust;
        }

        if (won)
        {
            return Verdict.Win;
        }

        if (!lost)
        {
            return Verdict.None;
        }

        return dealerBlackjack ? Verdict.DealerBlackjack : Verdict.Lose;
    }

    /// <summary>A settled hand's result as its banner names it, from its best total.</summary>
    public static Verdict Of(HandResult result, int points, bool dealerBlackjack) => Of(
        result == HandResult.Blackjack,
        result is HandResult.Win or HandResult.Blackjack,
        result == HandResult.Draw,
        result == HandResult.Loss,
        points,
        dealerBlackjack);

    /// <summary>The banner's words.</summary>
    public static string Text(Verdict verdict) => verdict switch
    {
        Verdict.Blackjack => "Blackjack!",
        Verdict.Win => "Win",
        Verdict.Push => "Push",
        Verdict.Bust => "Bust",
        Verdict.DealerBlackjack => "Dealer blackjack",
        Verdict.Lose => "Lose",
        _ => "",
    };
}
