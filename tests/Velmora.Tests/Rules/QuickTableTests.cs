/*
 * Checks the betting limits picked from a player's chips and the reading of stored rule options.
 * The limits come as a minimum, a maximum and a first stake, which is then cut to what the player
 * holds.
 */
using Velmora.Blackjack.Rules;
using Velmora.Rules;

namespace Velmora.Tests.Rules;

public class QuickTableTests
{
    /// <summary>
    /// Upper bounds belong to the lower tier: 100 chips still give 1 to 25, and 101 give 10 to 100.
    /// Zero and negative chips get the lowest tier.
    /// </summary>
    [Theory]
    [InlineData(-50, 1, 25, 10)]
    [InlineData(0, 1, 25, 10)]
    [InlineData(100, 1, 25, 10)]
    [InlineData(101, 10, 100, 20)]
    [InlineData(1000, 10, 100, 20)]
    [InlineData(1001, 100, 250, 150)]
    [InlineData(5000, 100, 250, 150)]
    [InlineData(25000, 250, 1000, 400)]
    [InlineData(25001, 1000, 5000, 2000)]
    [InlineData(200000, 2000, 10000, 4000)]
    [InlineData(500000, 10000, 50000, 20000)]
    [InlineData(1000000, 20000, 100000, 40000)]
    [InlineData(5000000, 100000, 500000, 200000)]
    [InlineData(5000001, 200000, 1000000, 400000)]
    [InlineData(int.MaxValue, 200000, 1000000, 400000)]
    public void Limits_follow_the_players_chips(int playerMoney, int minBet, int maxBet, int firstStake) =>
        Assert.Equal(new BetLimits(minBet, maxBet, firstStake), QuickTableLimits.For(playerMoney));

    [Fact]
    public void A_player_with_fewer_chips_than_the_first_stake_stakes_what_they_hold()
    {
        var limits = QuickTableLimits.For(5);

        // Five chips give a first stake of 10, which is cut to 5.
        Assert.Equal(5, Stakes.Affordable(limits.DesiredBet, 5));
    }

    /// <summary>
    /// 1 sets the option and 0 clears it; 2 and -1 leave the current value as it is.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, true, false)]
    [InlineData(2, true, true)]
    [InlineData(-1, false, false)]
    public void Stored_rule_options_set_clear_or_keep(int stored, bool current, bool result) =>
        Assert.Equal(result, QuickTable.Flag(stored, current));
}
