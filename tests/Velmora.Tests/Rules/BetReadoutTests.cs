/*
 * Checks the bet amount shown to the player as the hand is finished, split or insured.
 */
using Velmora.Rules;

namespace Velmora.Tests.Rules;

public class BetReadoutTests
{
    /// <summary>
    /// A split doubles the amount only until the game is finished; insurance adds half the bet even
    /// afterwards. Half chips are dropped: 25 insured shows 37, not 37.5.
    /// </summary>
    [Theory]
    [InlineData(100, false, false, false, 100)]
    [InlineData(100, true, false, false, 100)]
    [InlineData(100, false, true, false, 200)]
    [InlineData(100, true, true, false, 100)]
    [InlineData(150, false, false, true, 225)]
    [InlineData(150, true, false, true, 225)]
    [InlineData(25, false, false, true, 37)]
    public void Bet_read_out(int bet, bool finished, bool split, bool insured, int shown) =>
        Assert.Equal(shown, BetReadout.Amount(bet, finished, split, insured));

    [Fact]
    public void A_doubled_bet_shows_the_whole_doubled_stake() =>
        Assert.Equal(200, BetReadout.Amount(bet: 2 * 100, gameFinished: false, split: false, insured: false));
}
