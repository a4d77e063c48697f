using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// One press weighed against the best play at its decision. <see cref="Best"/> is
/// <see cref="PlayerAction.Insurance"/> when taking insurance was the best play; <see cref="Cost"/>
/// is in stakes, 0 or more.
/// </summary>
public readonly record struct PressJudgement(PlayerAction Pressed, PlayerAction Best, double Cost)
{
    /// <summary>A press that costs more than this share of the stake is a mistake the coach speaks of.</summary>
    public const double MistakeShare = 0.01;

    public bool IsMistake => Cost > MistakeShare;

    /// <summary>Weighs <paramref name="pressed"/> at a decision with <paramref name="values"/>.</summary>
    public static PressJudgement Of(ActionValues values, PlayerAction pressed) =>
        new(pressed, values.TakeInsurance ? PlayerAction.Insurance : values.Best, Math.Max(0, values.Cost(pressed)));
}
