/*
 * Checks the stake arithmetic: whether the player's chips cover a second stake, an insurance or a
 * minimum bet, and how stakes are halved or cut down to what the player holds.
 */
using Velmora.Blackjack.Rules;

namespace Velmora.Tests.Rules;

public class StakesTests
{
    /// <summary>
    /// The chips must cover both stakes together: a bet of 100 needs 200, and 199 is refused.
    /// </summary>
    [Theory]
    [InlineData(150, 100, false)]
    [InlineData(199, 100, false)]
    [InlineData(200, 100, true)]
    public void Double_down_and_split_need_two_stakes(int playerMoney, int bet, bool allowed) =>
        Assert.Equal(allowed, Stakes.CanCoverSecondStake(playerMoney, bet));

    /// <summary>
    /// Twice this bet is one more than an int can hold; wrapped to a negative number it would seem
    /// covered.
    /// </summary>
    [Fact]
    public void Second_stake_check_does_not_overflow() =>
        Assert.False(Stakes.CanCoverSecondStake(int.MaxValue, int.MaxValue / 2 + 1));

    /// <summary>
    /// Half of 25 is cut to 12. A bet of 1 gives a stake of 0, which a player without chips can
    /// cover.
    /// </summary>
    [Theory]
    [InlineData(25, 12, 11, false)]
    [InlineData(25, 12, 12, true)]
    [InlineData(100, 50, 50, true)]
    [InlineData(1, 0, 0, true)]
    public void Insurance_stakes_half_the_bet_truncated(int bet, int insurance, int playerMoney, bool allowed)
    {
        Assert.Equal(insurance, Stakes.InsuranceStake(bet));
        Assert.Equal(allowed, Stakes.CanCoverInsurance(playerMoney, bet));
    }

    /// <summary>
    /// Undoes a double down, dropping the odd chip: 201 gives 100.
    /// </summary>
    [Theory]
    [InlineData(200, true, 100)]
    [InlineData(201, true, 100)]
    [InlineData(200, false, 200)]
    public void The_chosen_stake_is_half_a_doubled_bet(int bet, bool doubled, int chosen) =>
        Assert.Equal(chosen, Stakes.ChosenStake(bet, doubled));

    /// <summary>
    /// Negative chips give a stake of 0, not a negative one.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 5)]
    [InlineData(10, 10, 10)]
    [InlineData(10, 5000, 10)]
    [InlineData(10, -30, 0)]
    public void An_affordable_stake_is_what_the_player_holds_at_most(int stake, int playerMoney, int affordable) =>
        Assert.Equal(affordable, Stakes.Affordable(stake, playerMoney));

    [Theory]
    [InlineData(99, 100, false)]
    [InlineData(100, 100, true)]
    public void Covering_the_minimum_bet(int playerMoney, int minBet, bool covered) =>
        Assert.Equal(covered, Stakes.CanCover(playerMoney, minBet));
}
