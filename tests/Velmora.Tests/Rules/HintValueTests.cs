/*
 * Checks that the action marked as best is the one with the highest shown number. Insurance is a
 * side bet, so its shown number also includes the value of playing the hand on.
 */
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;
using Velmora.Rules;

namespace Velmora.Tests.Rules;

public class HintValueTests
{
    private const PlayerActions Offers = PlayerActions.Hit | PlayerActions.Stand | PlayerActions.DoubleDown | PlayerActions.Insurance;

    /// <summary>
    /// In the first row insurance shows -0.05 - 0.4 = -0.45, just below standing at -0.4; in the
    /// second it shows 0.3 - 0.4 = -0.1 and wins.
    /// </summary>
    [Theory]
    [InlineData(-0.9, -0.4, -0.5, -0.05, PlayerAction.Stand)]
    [InlineData(-0.9, -0.4, -0.5, 0.3, PlayerAction.Insurance)]
    [InlineData(0.2, -0.6, 0.5, 0.2, PlayerAction.DoubleDown)]
    [InlineData(0.2, -0.6, 0.1, 0.2, PlayerAction.Insurance)]
    public void The_starred_action_is_always_the_highest_number_insurance_counted_with_the_hand_played_on(double hit, double stand, double doubleDown, double insurance, PlayerAction starred)
    {
        var values = new ActionValues(Offers, hit, stand, doubleDown, double.NaN, insurance);
        var shown = new[] { PlayerAction.Hit, PlayerAction.Stand, PlayerAction.DoubleDown, PlayerAction.Insurance }.ToDictionary(a => a, a => HintValue.Of(values, a));

        Assert.Equal(starred, HintValue.Best(values));
        Assert.Equal(shown.Values.Max(), shown[starred]);
        Assert.Equal(insurance + Math.Max(hit, stand), shown[PlayerAction.Insurance], 12);
    }
}
