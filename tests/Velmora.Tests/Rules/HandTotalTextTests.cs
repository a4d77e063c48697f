/*
 * Checks the text built for a hand total and for a plain number. The static Format calls are
 * compared with literal strings, while the read-out objects are asked repeatedly to see when they
 * hand back the string they already hold. Hand totals start with a space and may carry the low
 * count in brackets.
 */
using Velmora.Blackjack.Cards;
using Velmora.Rules;

namespace Velmora.Tests.Rules;

public class HandTotalTextTests
{
    [Theory]
    [InlineData("A 6", " 17(7)")]
    [InlineData("A K", " 21")]
    [InlineData("A 6 T", " 17")]
    [InlineData("A A", " 12(2)")]
    [InlineData("A 5 T", " 16")]
    [InlineData("T 7", " 17")]
    [InlineData("T 6 8", " 24")]
    [InlineData("A 4 6", " 21")]
    public void Hand_texts(string ranks, string text)
    {
        var value = HandValue.Of(TestHands.Of(ranks));

        // A bracket appears when the low count differs and the total is below 21: "A 6" gives "
        // 17(7)", but "A K" gives " 21" although its low count is 11.
        Assert.Equal(text, HandTotalText.Format(value.Best, value.Hard, value.Aces));
    }

    [Fact]
    public void The_dealers_plain_total_drops_the_alternative() =>
        Assert.Equal(" 17", HandTotalText.Format(17, 0, 0));

    [Fact]
    public void A_read_out_reuses_its_text_until_the_hand_changes()
    {
        var readOut = new HandTotalText();

        var first = readOut.Text(17, 7, 1);
        // Same compares references, so an equal string built anew would fail.
        Assert.Same(first, readOut.Text(17, 7, 1));

        Assert.Equal(" 17", readOut.Text(17, 17, 1));
        Assert.Equal(" 17(7)", readOut.Text(17, 7, 1));
    }

    [Theory]
    [InlineData(1500, "1500")]
    [InlineData(-25, "-25")]
    [InlineData(12000000, "12000000")]
    public void Numbers_are_plain_digits(int value, string text) =>
        Assert.Equal(text, NumberText.Format(value));

    [Fact]
    public void A_number_read_out_reuses_its_text_until_the_number_changes()
    {
        var readOut = new NumberText();

        var first = readOut.Text(0);
        Assert.Equal("0", first);
        Assert.Same(first, readOut.Text(0));
        Assert.Equal("225", readOut.Text(225));
    }
}
