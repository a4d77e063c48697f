/*
 * Pins the price and income formulas of a casino's upgrades to worked numbers, with no scene or
 * store. UpgradePrice gives a step's price, label and affordability, and UpgradeIncome the income
 * from six levels; both stop at int.MaxValue instead of overflowing.
 */
using Velmora.Campaign;

namespace Velmora.Tests.Campaign;

public class UpgradeArithmeticTests
{
    /// <summary>
    /// Level 3 at 2.2 gives 3 x 100 x 2.2 = 660; from level 5 on there is no further step and the
    /// price is 0.
    /// </summary>
    [Theory]
    [InlineData(1, 4f, 400)]
    [InlineData(2, 4f, 800)]
    [InlineData(3, 4f, 1200)]
    [InlineData(4, 4f, 1600)]
    [InlineData(1, 2f, 200)]
    [InlineData(4, 2f, 800)]
    [InlineData(1, 2.2f, 220)]
    [InlineData(3, 2.2f, 660)]
    [InlineData(3, 1f, 300)]
    [InlineData(5, 4f, 0)]
    [InlineData(9, 4f, 0)]
    public void A_steps_price_is_level_times_base_income_times_the_coefficient(int level, float coefficient, int price) =>
        Assert.Equal(price, UpgradePrice.Of(level, basicIncome: 100, coefficient));

    /// <summary>
    /// 1 x 3 x 1.5 is 4.5 and rounds to 4, while 1 x 5 x 1.5 is 7.5 and rounds to 8.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1.5f, 4)]
    [InlineData(1, 5, 1.5f, 8)]
    [InlineData(4, int.MaxValue, 4f, int.MaxValue)]
    public void Prices_round_halves_to_even_and_never_wrap(int level, int basicIncome, float coefficient, int price) =>
        Assert.Equal(price, UpgradePrice.Of(level, basicIncome, coefficient));

    [Theory]
    [InlineData(1, 1, 1, 1, 1, 1, 100)]
    [InlineData(2, 1, 1, 1, 1, 1, 118)]
    [InlineData(1, 1, 2, 1, 1, 1, 124)]
    [InlineData(1, 1, 3, 1, 1, 1, 154)]
    [InlineData(1, 1, 5, 1, 1, 1, 220)]
    [InlineData(5, 5, 5, 5, 5, 5, 599)]
    public void Income_grows_with_each_items_weight(int tables, int manager, int building, int croupiers, int security, int singer, int income) =>
        Assert.Equal(income, UpgradeIncome.Of(100, tables, manager, building, croupiers, security, singer));

    [Fact]
    public void Income_never_wraps()
    {
        Assert.Equal(int.MaxValue, UpgradeIncome.Of(int.MaxValue, 5, 5, 5, 5, 5, 5));
        // With all levels at 1 the income is the base itself, so the largest int must come back
        // exact.
        Assert.Equal(int.MaxValue, UpgradeIncome.Of(int.MaxValue, 1, 1, 1, 1, 1, 1));
    }

    /// <summary>
    /// With 399 chips the price of 400 is missed and diamonds do not help. At level 4 one diamond
    /// is the whole price, so a million chips do not help, and at level 5 nothing can be bought.
    /// </summary>
    [Theory]
    [InlineData(1, 400, 0, true)]
    [InlineData(1, 399, 5, false)]
    [InlineData(3, 1200, 0, true)]
    [InlineData(4, 0, 1, true)]
    [InlineData(4, 1000000, 0, false)]
    [InlineData(5, 1000000, 5, false)]
    public void A_step_is_paid_by_its_displayed_price_until_the_diamond_step(int level, int chips, int diamonds, bool affordable) =>
        Assert.Equal(affordable, UpgradePrice.CanBuy(level, basicIncome: 100, 4f, chips, diamonds));

    /// <summary>
    /// At level 4 both prices passed in are left out of the label.
    /// </summary>
    [Theory]
    [InlineData(1, 400, 200, "Pay 200 (list 400)")]
    [InlineData(3, 0, 0, "Pay 0 (list 0)")]
    [InlineData(4, 1600, 800, "1 Diamond")]
    public void The_buy_label_says_what_the_step_takes_beside_its_list_price_until_the_diamond_step(int level, int listPrice, int charged, string label) =>
        Assert.Equal(label, UpgradePrice.Label(level, listPrice, charged));
}
