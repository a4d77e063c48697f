/*
 * Runs chip sums, payouts and bet read-outs at the ends of an int and compares each with the value
 * it should stop at.
 */
using Velmora.Blackjack.Rules;
using Velmora.Rules;

namespace Velmora.Tests.Rules;

/// <summary>Chip sums stop at the ends of an int instead of wrapping round to the other sign.</summary>
public class ChipsTests
{
    private const int Max = int.MaxValue;
    private const int Min = int.MinValue;

    /// <summary>
    /// Each row carries its finished sum. Max / 2 + 1 doubled is one more than Max, the smallest
    /// doubling that overflows. A lost stake of Max gives -Max, which is Min + 1 and so fits
    /// without being cut.
    /// </summary>
    public static TheoryData<string, int, int> Sums => new()
    {
        { "add past the top", Chips.Add(Max - 10, 225), Max },
        { "add below the bottom", Chips.Add(Min + 10, -225), Min },
        { "subtract past the top", Chips.Subtract(Max, -1), Max },
        { "subtract below the bottom", Chips.Subtract(Min + 1, 2), Min },
        { "twice past the top", Chips.Times(Max / 2 + 1, 2), Max },
        { "an ordinary sum", Chips.Add(5000, -150), 4850 },
        { "a blackjack on the largest stake", Payout.ForHand(Outcome.PlayerWins, true, Max), Max },
        { "the largest stake lost", Payout.ForHand(Outcome.DealerWins, false, Max), -Max },
        { "insurance won on the largest stake", Payout.ForInsurance(true, Max), Max },
        { "a split read-out of the largest stake", BetReadout.Amount(Max, gameFinished: false, split: true, insured: false), Max },
        { "an insured read-out of the largest stake", BetReadout.Amount(Max, gameFinished: false, split: false, insured: true), Max },
    };

    /// <summary>
    /// Assert.True is used for its message, which names the failing sum.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sums))]
    public void A_sum_saturates(string what, int sum, int expected) => Assert.True(expected == sum, $"{what}: {sum}");
}
