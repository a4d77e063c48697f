/*
 * Checks when splitting, doubling down and insurance are offered. Each test builds a hand from
 * rank letters and asks one Offers function, varying the cards, the rule flag or the chips.
 */
using Velmora.Blackjack.Rules;

namespace Velmora.Tests.Rules;

public class OffersTests
{
    /// <summary>
    /// K and T share the value ten, so they split with the flag set; A K counts 11 and 10 and never
    /// does. A lone card has nothing to split.
    /// </summary>
    [Theory]
    [InlineData("K K", false, true)]
    [InlineData("K K", true, true)]
    [InlineData("K Q", false, false)]
    [InlineData("K T", true, true)]
    [InlineData("A A", false, true)]
    [InlineData("A A", true, true)]
    [InlineData("8 8", false, true)]
    [InlineData("8 9", true, false)]
    [InlineData("A K", true, false)]
    [InlineData("8", true, false)]
    public void Split_on_same_rank_or_same_value_with_split_rule(string ranks, bool splitJack, bool offered) =>
        Assert.Equal(offered, Offers.CanSplit(TestHands.Of(ranks), splitJack));

    /// <summary>
    /// The range is 9 to 11, or 9 to 17 with the flag. Money equals the bet here, so the cards
    /// decide.
    /// </summary>
    [Theory]
    [InlineData("5 4", false, true)]
    [InlineData("5 6", false, true)]
    [InlineData("5 3", false, false)]
    [InlineData("T 2", false, false)]
    [InlineData("T 2", true, true)]
    [InlineData("T 7", true, true)]
    [InlineData("T 8", true, false)]
    [InlineData("5 3", true, false)]
    [InlineData("A 6", true, false)]
    [InlineData("A 8", false, false)]
    public void Double_down_on_an_aceless_opening_total_in_range(string ranks, bool doubleJack, bool offered) =>
        Assert.Equal(offered, Offers.CanDoubleDown(TestHands.Of(ranks), doubleJack, playerMoney: 100, bet: 100));

    /// <summary>
    /// 5 6 makes 11, inside the range, so the chips alone decide.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void Double_down_offer_needs_a_stake_in_chips(int playerMoney, bool offered) =>
        Assert.Equal(offered, Offers.CanDoubleDown(TestHands.Of("5 6"), false, playerMoney, bet: 100));

    /// <summary>
    /// The second card is the face-up one: in "A K" the ace lies hidden and gives no offer.
    /// </summary>
    [Theory]
    [InlineData("K A", true)]
    [InlineData("A K", false)]
    [InlineData("6 A", true)]
    public void Insurance_when_the_face_up_card_is_an_ace(string holeFirst, bool offered) =>
        Assert.Equal(offered, Offers.DealerShowsAce(TestHands.Of(holeFirst)));
}
