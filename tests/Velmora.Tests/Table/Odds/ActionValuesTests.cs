/*
 * Checks how an insurance offer is weighed against the other actions and how the house edge is
 * worded. The first theory builds its values by hand, so no shoe or engine is involved; the second
 * passes a percentage straight to the text.
 */
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;

namespace Velmora.Tests.Table.Odds;

/// <summary>Insurance clears the other offers, so its worth is weighed against the best play without them.</summary>
public class ActionValuesTests
{
    private const PlayerActions Opening = PlayerActions.Hit | PlayerActions.Stand | PlayerActions.DoubleDown | PlayerActions.Insurance;

    /// <summary>
    /// In the first row insurance plus the hit after it gives 0.05 - 0.2 = -0.15, which beats -0.2.
    /// In the third the side bet gains too, but doubling at 0.4 is worth more.
    /// </summary>
    [Theory]
    [InlineData(-0.2, -0.5, -0.3, 0.05, true, -0.15)]
    [InlineData(-0.2, -0.5, 0.1, -0.01, false, 0.1)]
    [InlineData(-0.2, -0.5, 0.4, 0.05, false, 0.4)]
    public void Insurance_is_taken_only_when_it_beats_the_best_play_it_clears(double hit, double stand, double doubleDown, double insurance, bool taken, double bestPlay)
    {
        var values = new ActionValues(Opening, hit, stand, doubleDown, 0, insurance);

        Assert.Equal(taken, values.TakeInsurance);
        Assert.Equal(bestPlay, values.WithBestPlay, 1e-12);
        // Hit beats Stand in each row, so it is the play that follows insurance.
        Assert.Equal(bestPlay - (insurance + hit), values.Cost(PlayerAction.Insurance), 1e-12);
        Assert.Equal(bestPlay - stand, values.Cost(PlayerAction.Stand), 1e-12);
    }

    /// <summary>
    /// The sign picks the wording and is then dropped, but -0.004 rounds to 0.00 and so reads as an
    /// edge.
    /// </summary>
    [Theory]
    [InlineData(0.4249, "House edge with best play: 0.42 %")]
    [InlineData(-0.5615, "Player advantage with best play: 0.56 %")]
    [InlineData(-0.004, "House edge with best play: 0.00 %")]
    public void The_house_edge_reads_as_an_edge_or_as_the_players_advantage(double percent, string text)
    {
        Assert.Equal(text, HouseEdgeText.Of(percent));
    }
}
