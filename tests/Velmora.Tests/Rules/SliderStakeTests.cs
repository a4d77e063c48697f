/*
 * Checks that the slider moves the stake linearly from the minimum bet to the lower of the maximum
 * bet and the player's money, dropping fractions: 0.333 between 10 and 100 gives 39.97, so 39.
 */
using Velmora.Rules;

namespace Velmora.Tests.Rules;

public class SliderStakeTests
{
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
    /// With 40 chips the cap lies below the minimum of 100, so the range runs downwards: halfway is
    /// 100 - 30 = 70.
    /// </summary>
    [Theory]
    [InlineData(0f, 100)]
    [InlineData(0.5f, 70)]
    [InlineData(1f, 40)]
    public void A_player_below_the_minimum_gets_stakes_between_their_money_and_the_minimum(float value, int stake) =>
        Assert.Equal(stake, SliderStake.Stake(value, 100, 250, playerMoney: 40));
}
