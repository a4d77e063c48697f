/*
 * Tables the outcome of a player total against a dealer total, with and without easy mode.
 */
using Velmora.Blackjack.Rules;

namespace Velmora.Tests.Rules;

public class JudgeTests
{
    /// <summary>
    /// A bust player loses even to a bust dealer: 23 against 22 is lost, and becomes a draw in easy
    /// mode.
    /// </summary>
    [Theory]
    [InlineData(20, 22, false, Outcome.PlayerWins)]
    [InlineData(12, 26, true, Outcome.PlayerWins)]
    [InlineData(22, 12, false, Outcome.DealerWins)]
    [InlineData(24, 21, true, Outcome.DealerWins)]
    [InlineData(23, 22, false, Outcome.DealerWins)]
    [InlineData(23, 22, true, Outcome.Draw)]
    [InlineData(19, 18, false, Outcome.PlayerWins)]
    [InlineData(20, 20, false, Outcome.Draw)]
    [InlineData(21, 21, false, Outcome.Draw)]
    [InlineData(12, 17, false, Outcome.DealerWins)]
    public void Hand_against_dealer(int player, int dealer, bool easyMode, Outcome outcome) =>
        Assert.Equal(outcome, Judge.Hand(player, dealer, easyMode));
}
