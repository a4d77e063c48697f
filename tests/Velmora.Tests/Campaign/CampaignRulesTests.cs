/*
 * Tests the campaign's arithmetic by itself, with no store or scene: the price of an upgrade step,
 * whether it can be paid, and the income credited for a stretch of time. The tables concentrate on
 * rounding, the last levels and the int limit.
 */
using Velmora.Campaign;

namespace Velmora.Tests.Campaign;

public class CampaignRulesTests
{
    /// <summary>
    /// Halves go to the even neighbour: 1 * 1 * 2.5 = 2.5 costs 2, while 1 * 3 * 2.5 = 7.5 costs 8.
    /// Level 5 has no further step and gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 4f, 400)]
    [InlineData(4, 100, 4f, 1600)]
    [InlineData(1, 100, 2f, 200)]
    [InlineData(3, 100, 1f, 300)]
    [InlineData(3, 100, 2.2f, 660)]
    [InlineData(1, 1, 2.5f, 2)]
    [InlineData(1, 3, 2.5f, 8)]
    [InlineData(5, 100, 4f, 0)]
    [InlineData(4, int.MaxValue, 4f, int.MaxValue)]
    public void A_step_costs_level_times_base_income_times_its_coefficient_rounded_half_to_even(int level, int basicIncome, float coefficient, int price)
    {
        Assert.Equal(price, UpgradePrice.Of(level, basicIncome, coefficient));
    }

    /// <summary>
    /// The price at level 1 is 1 * 100 * 4 = 400 chips. At level 4 chips no longer count, and at
    /// level 5 neither currency helps.
    /// </summary>
    [Theory]
    [InlineData(1, 400, 0, true)]
    [InlineData(1, 399, 5, false)]
    [InlineData(4, 0, 1, true)]
    [InlineData(4, 1000000, 0, false)]
    [InlineData(5, 1000000, 5, false)]
    public void A_step_is_affordable_by_its_displayed_price_or_from_level_four_by_a_diamond(int level, int chips, int diamonds, bool affordable)
    {
        Assert.Equal(affordable, UpgradePrice.CanBuy(level, 100, 4f, chips, diamonds));
    }

    /// <summary>
    /// 71 seconds at 100 an hour make 1.97 chips, credited as 1.
    /// </summary>
    public static TheoryData<TimeSpan, int, int> Stretches => new()
    {
        { TimeSpan.FromSeconds(35), 100, 0 },
        { TimeSpan.FromSeconds(36), 100, 1 },
        { TimeSpan.FromSeconds(71), 100, 1 },
        { TimeSpan.FromHours(10), 250, 2500 },
        { TimeSpan.FromHours(-3), 250, 0 },
        { TimeSpan.FromHours(1), 0, 0 },
        { TimeSpan.FromDays(3650), int.MaxValue, int.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Stretches))]
    public void Income_is_credited_in_whole_chips_never_below_zero_nor_past_the_largest_int(TimeSpan stretch, int totalIncome, int credit)
    {
        var since = new DateTime(2026, 12, 1, 8, 0, 0);

        Assert.Equal(credit, IncomeAccrual.Credit(since, since + stretch, totalIncome));
    }
}
