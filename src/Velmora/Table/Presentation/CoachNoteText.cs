/*
 * Turns a judged press into the coach's sentence: the cost is scaled to the stake, and both plays
 * are worded through one shared naming switch, with insurance phrased apart.
 */
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;

namespace Velmora.Table.Presentation;

/// <summary>The coach's words for a press that cost more than the best play.</summary>
public static class CoachNoteText
{
    public static string Of(PressJudgement judgement, int stake)
    {
        // Cost is per chip staked, so 0.045 at a stake of 100 reads "4.5 chips on average".
        var cost = ChipValueText.Magnitude(judgement.Cost * stake) + " chips on average";
        if (judgement.Pressed == PlayerAction.Insurance)
        {
            return "Coach: insurance was not worth taking here. It costs you " + cost + ".";
        }

        var best = judgement.Best == PlayerAction.Insurance ? "Taking insurance" : Name(judgement.Best);
        return "Coach: " + best + " was the best play here. " + Name(judgement.Pressed) + " costs you " + cost + ".";
    }

    /// <summary>
    /// The last arm takes every value not listed above it, so a new action needs its own arm or it
    /// reads "Insurance".
    /// </summary>
    public static string Name(PlayerAction action) => action switch
    {
        PlayerAction.Hit => "Hit",
        PlayerAction.Stand => "Stand",
        PlayerAction.DoubleDown => "Double Down",
        PlayerAction.Split => "Split",
        _ => "Insurance",
    };
}
