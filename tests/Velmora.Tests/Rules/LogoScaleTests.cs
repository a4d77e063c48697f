/*
 * Checks the scale factor and black tint looked up by logo index.
 */
using Velmora.Rules;

namespace Velmora.Tests.Rules;

public class LogoScaleTests
{
    /// <summary>
    /// Rows are grouped by factor rather than by index. Null means the index has no factor of its
    /// own, as for 0, 2 and 22.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(2, null)]
    [InlineData(3, 130)]
    [InlineData(4, 130)]
    [InlineData(7, 130)]
    [InlineData(8, 130)]
    [InlineData(5, 200)]
    [InlineData(10, 200)]
    [InlineData(11, 200)]
    [InlineData(6, 165)]
    [InlineData(9, 90)]
    [InlineData(12, 170)]
    [InlineData(13, 170)]
    [InlineData(14, 100)]
    [InlineData(15, 145)]
    [InlineData(16, 140)]
    [InlineData(18, 140)]
    [InlineData(20, 140)]
    [InlineData(17, 135)]
    [InlineData(19, 135)]
    [InlineData(21, 150)]
    [InlineData(22, null)]
    public void Logo_factors(int logoIndex, int? factor) =>
        Assert.Equal(factor, LogoScale.Factor(logoIndex));

    /// <summary>
    /// Scanning 0 to 21 also proves that no other logo in that range is tinted.
    /// </summary>
    [Fact]
    public void Only_logo_4_is_tinted() =>
        Assert.Equal([4], Enumerable.Range(0, 22).Where(LogoScale.IsTintedBlack));
}
