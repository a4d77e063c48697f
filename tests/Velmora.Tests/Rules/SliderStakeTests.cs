/*
 * Checks the conversion between a slider knob from 0 to 1 and a stake in chips, in both
 * directions. The range runs from the minimum bet to a cap, the smaller of the maximum bet and the
 * player's chips.
 */
using Velmora.Rules;

namespace Velmora.Tests.Rules;

public class SliderStakeTests
{
    /// <summary>
    /// Fractions are cut off: 0.333 of the way from 10 to 100 is 39.97 and gives 39. With 150 chips
    /// the cap is 150, so halfway from 100 is 125.
    /// </summary>
    [Theory]
    [InlineData(0f, 100, 250, 5000, 100)]
    [InlineData(1f, 100, 250, 5000, 250)]
    [InlineData(1f, 100, 250, 150, 150)]
    [InlineData(0.5f, 100, 250, 150, 125)]
    [InlineData(0.333f, 10, 100, 5000, 39)]
    [InlineData(0.999f, 1, 25, 100, 24)]
    [InlineData(1f, 200000, 1000000, 9000000, 1000000)]
    [InlineData(0.5f, 200000, 1000000, 9000000, 600000)]
    public void Stake_runs_from_the_minimum_to_the_cap(float value, int minBet, int maxBet, int playerMoney, int stake) =>
        Assert.Equal(stake, SliderStake.Stake(value, minBet, maxBet, playerMoney));

    /// <summary>
    /// The cap of 40 lies below the minimum, so the slider runs downwards from 100 to 40.
    /// </summary>
    [Theory]
    [InlineData(0f, 100)]
    [InlineData(0.5f, 70)]
    [InlineData(1f, 40)]
    public void A_player_below_the_minimum_gets_stakes_between_their_money_and_the_minimum(float value, int stake) =>
        Assert.Equal(stake, SliderStake.Stake(value, 100, 250, playerMoney: 40));

    [Theory]
    [InlineData(100, 250, 5000)]
    [InlineData(250, 1000, 12370)]
    [InlineData(10, 100, 5000)]
    [InlineData(1, 25, 100)]
    [InlineData(100, 250, 150)]
    [InlineData(100, 250, 40)]
    [InlineData(200000, 1000000, 9000000)]
    public void The_knob_for_every_stake_of_the_range_gives_that_stake_back(int minBet, int maxBet, int playerMoney)
    {
        var cap = SliderStake.Cap(maxBet, playerMoney);
        // Sorted because the cap may lie below the minimum, as with 40 chips.
        var (low, high) = (Math.Min(minBet, cap), Math.Max(minBet, cap));
        // Small ranges are tried stake by stake; the range of 800000 is sampled at each 160th
        // stake to keep the test short.
        var step = Math.Max(1, (high - low) / 5000);
        for (var stake = low; stake <= high; stake += step)
        {
            var knob = SliderStake.Position(stake, minBet, maxBet, playerMoney);
            Assert.InRange(knob, 0f, 1f);
            // Since stakes are cut to whole chips, a knob a hair too low would give back one chip
            // less.
            Assert.Equal(stake, SliderStake.Stake(knob, minBet, maxBet, playerMoney));
        }
    }

    [Theory]
    [InlineData(50, 0f)]
    [InlineData(400, 1f)]
    [InlineData(100, 0f)]
    [InlineData(250, 1f)]
    public void A_stake_outside_the_range_puts_the_knob_at_the_nearer_end(int stake, float knob) =>
        Assert.Equal(knob, SliderStake.Position(stake, 100, 250, 5000));

    /// <summary>
    /// Minimum and cap are both 100, so the range has no width to divide by, and the knob must
    /// still get a position.
    /// </summary>
    [Fact]
    public void A_range_of_one_stake_keeps_the_knob_at_the_left() =>
        Assert.Equal(0f, SliderStake.Position(100, 100, 250, 100));
}
