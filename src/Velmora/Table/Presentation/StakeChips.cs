using Velmora.Blackjack.Rules;
using Velmora.Rules;

namespace Velmora.Table.Presentation;

/// <summary>
/// How many chips picture one game's stakes: pairs, one from each side, for the stake, as many
/// again for a double down or a split and half as many for insurance, as many as the table holds.
/// They follow the stake through a scale set by the table's maximum bet, not the chips exactly.
/// </summary>
public sealed class StakeChips
{
    /// <summary>Chip pairs for one stake.</summary>
    public int PerStake { get; private set; }

    /// <summary>Chips made for the game so far.</summary>
    public int Made { get; private set; }

    public void NewGame(int stake, int maxBet)
    {
        PerStake = ChipCount.PerSide(stake, maxBet);
        Made = 0;
    }

    /// <summary>No chips on the table until the next game.</summary>
    public void Clear() => PerStake = Made = 0;

    /// <summary>The pairs put in for the game's stake (no press) or for a press's stake, as many as fit, counted as made.</summary>
    public int PairsFor(PlayerAction? press)
    {
        var pairs = ChipCount.Fit(press == PlayerAction.Insurance ? ChipCount.InsurancePairs(PerStake) : PerStake, Made, chipsEach: 2);
        Made += 2 * pairs;
        return pairs;
    }

    /// <summary>Of <paramref name="wanted"/> single chips, as many as fit, counted as made.</summary>
    public int Fit(int wanted)
    {
        var chips = ChipCount.Fit(wanted, Made);
        Made += chips;
        return chips;
    }
}
