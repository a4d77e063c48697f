/*
 * Checks the running numbers shown while an amount counts from one value to another. Even steps
 * end exactly on the target, while whole steps drop the fraction and may stop short of it. The
 * tests collect the values through Count, which calls Next once per step.
 */
using Velmora.Rules;

namespace Velmora.Tests.Rules;

public class CountingStepsTests
{
    [Fact]
    public void Counting_0_to_10000_rounds_each_step_up_and_ends_exactly()
    {
        var shown = Count(CountingSteps.Even(0, 10000, CountingSteps.StandardSteps), CountingSteps.StandardSteps);

        Assert.Equal(60, shown.Length);
        // The running total is rounded up, not the step: 333.33 shows 334, but 500 stays 500,
        // where adding 167 each time would give 501.
        Assert.Equal([167, 334, 500, 667, 834], shown[..5]);
        Assert.Equal(10000, shown[^1]);
        Assert.Equal(shown.Order(), shown);
    }

    [Fact]
    public void A_loss_of_100_in_10_steps_counts_down_by_10()
    {
        var shown = Count(CountingSteps.Even(1000, 900, 10), 10);

        Assert.Equal([990, 980, 970, 960, 950, 940, 930, 920, 910, 900], shown);
    }

    /// <summary>
    /// A change of 5 over 10 steps gives a step of 0, in both directions.
    /// </summary>
    [Theory]
    [InlineData(1000, 1005)]
    [InlineData(1000, 995)]
    public void A_whole_step_count_stands_still_for_a_change_below_the_step_count(int from, int to) =>
        Assert.All(Count(CountingSteps.Whole(from, to, 10), 10), value => Assert.Equal(from, value));

    /// <summary>
    /// 25 over 10 steps moves by 2, so the count ends at 20.
    /// </summary>
    [Fact]
    public void A_whole_step_count_drops_the_fraction_of_the_step()
    {
        var shown = Count(CountingSteps.Whole(0, 25, 10), 10);

        Assert.Equal([2, 4, 6, 8, 10, 12, 14, 16, 18, 20], shown);
    }

    [Fact]
    public void Large_amounts_count_in_whole_numbers()
    {
        var shown = Count(CountingSteps.Even(12000000, 12000600, 60), 60);

        Assert.Equal(12000010, shown[0]);
        Assert.Equal(12000600, shown[^1]);
    }

    private static int[] Count(CountingSteps steps, int stepCount)
    {
        var shown = new int[stepCount];
        for (var i = 0; i < stepCount; i++)
            shown[i] = steps.Next();
        return shown;
    }
}
