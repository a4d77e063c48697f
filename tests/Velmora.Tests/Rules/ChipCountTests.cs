/*
 * Checks how many chips are drawn for a bet. The table's maximum bet picks a divisor, the bet
 * divided by it gives the chips per side, and further rules size the insurance chips and cap the
 * number by what the chip list can still take.
 */
using Velmora.Rules;

namespace Velmora.Tests.Rules;

public class ChipCountTests
{
    /// <summary>
    /// Each band includes its upper end: 50 still gives 1, while 51 gives 2.
    /// </summary>
    [Theory]
    [InlineData(25, 1)]
    [InlineData(50, 1)]
    [InlineData(51, 2)]
    [InlineData(100, 2)]
    [InlineData(101, 20)]
    [InlineData(1000, 20)]
    [InlineData(1001, 50)]
    [InlineData(2500, 50)]
    [InlineData(2501, 200)]
    [InlineData(10000, 200)]
    [InlineData(10001, 2000)]
    [InlineData(100000, 2000)]
    [InlineData(100001, 50000)]
    [InlineData(1000000, 50000)]
    [InlineData(1000001, 250000)]
    [InlineData(5000000, 250000)]
    [InlineData(5000001, 500000)]
    [InlineData(10000000, 500000)]
    [InlineData(10000001, 1000000)]
    public void Divisor_bands_by_maximum_bet(int maxBet, int divisor) =>
        Assert.Equal(divisor, ChipCount.Divisor(maxBet));

    /// <summary>
    /// A maximum of 500 gives divisor 20, so a bet of 150 makes 7.5 and shows 7. A negative bet
    /// gives 0 chips, not a negative count.
    /// </summary>
    [Theory]
    [InlineData(150, 500, 7)]
    [InlineData(10, 1000, 0)]
    [InlineData(20, 50, 20)]
    [InlineData(1000000, 1000000, 20)]
    [InlineData(-40, 50, 0)]
    public void Chips_per_side_drop_the_fraction(int bet, int maxBet, int chips) =>
        Assert.Equal(chips, ChipCount.PerSide(bet, maxBet));

    [Theory]
    [InlineData(5, 3)]
    [InlineData(4, 2)]
    [InlineData(0, 0)]
    public void Insurance_pairs_are_half_the_chips_rounded_up(int totalChips, int pairs) =>
        Assert.Equal(pairs, ChipCount.InsurancePairs(totalChips));

    [Theory]
    [InlineData(150, 2)]
    [InlineData(1000, 7)]
    public void Insurance_hand_over_chips(int bet, int chips) =>
        Assert.Equal(chips, ChipCount.InsuranceHandOver(bet));

    /// <summary>
    /// The list stops at 999 chips: 40 created leave room for 959. At two chips each, 950 created
    /// leave room for 24, since a 25th would reach 1000. A list already past the limit gives 0.
    /// </summary>
    [Theory]
    [InlineData(40, 100, 1, 40)]
    [InlineData(5002, 40, 1, 959)]
    [InlineData(50, 950, 2, 24)]
    [InlineData(10, 999, 2, 0)]
    [InlineData(10, 1200, 1, 0)]
    public void Chips_are_capped_by_the_chip_list(int wanted, int created, int chipsEach, int fitting) =>
        Assert.Equal(fitting, ChipCount.Fit(wanted, created, chipsEach));
}
