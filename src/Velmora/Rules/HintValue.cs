using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;

namespace Velmora.Rules;

/// <summary>
/// The value the hint shows over an action, in stakes. Insurance is worth the whole decision it
/// opens, the side bet and then the hand played on with Hit or Stand, so that its number compares
/// with the others and the starred action is always the highest.
/// </summary>
public static class HintValue
{
    public static double Of(ActionValues values, PlayerAction action) => action == PlayerAction.Insurance
        ? values.Of(PlayerAction.Insurance) + Math.Max(values.Of(PlayerAction.Hit), values.Of(PlayerAction.Stand))
        : values.Of(action);

    /// <summary>The action the hint stars: insurance when it is worth taking, else the best of the others.</summary>
    public static PlayerAction Best(ActionValues values) => values.TakeInsurance ? PlayerAction.Insurance : values.Best;
}
