using Velmora.Blackjack.Rules;

namespace Velmora.Rules;

/// <summary>The amount the bet read-out shows for the game in progress.</summary>
public static class BetReadout
{
    /// <summary>
    /// The stake; while a split game runs, both hands' stakes; with insurance, the stake and the
    /// insurance stake, in a running and in a finished game alike. A doubled bet is already the
    /// whole stake and shows as it is.
    /// </summary>
    public static int Amount(int bet, bool gameFinished, bool split, bool insured)
    {
        if (insured)
            return Chips.Add(bet, Stakes.InsuranceStake(bet));
        return split && !gameFinished ? Chips.Times(bet, 2) : bet;
    }
}
