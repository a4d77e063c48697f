/*
 * Checks which hands count as a blackjack, for any hand by its two cards and for the dealer by
 * their order as well.
 */
using Velmora.Blackjack.Cards;

namespace Velmora.Tests.Rules;

public class BlackjackTests
{
    [Theory]
    [InlineData("A K", true)]
    [InlineData("T A", true)]
    [InlineData("A A", false)]
    [InlineData("T 9", false)]
    [InlineData("7 4 K", false)]
    [InlineData("A 5 5", false)]
    [InlineData("A", false)]
    public void Only_the_opening_two_cards_make_a_blackjack(string ranks, bool natural) =>
        Assert.Equal(natural, Naturals.IsNatural(TestHands.Of(ranks)));

    /// <summary>
    /// The hole card comes first, so K A shows its ace and counts, while A K totals 21 too but
    /// hides it.
    /// </summary>
    [Theory]
    [InlineData("K A", true)]
    [InlineData("A K", false)]
    [InlineData("5 A 5", false)]
    [InlineData("6 A", false)]
    public void Dealer_blackjack_needs_the_ace_face_up_and_two_cards(string holeFirst, bool natural) =>
        Assert.Equal(natural, Naturals.IsDealerNatural(TestHands.Of(holeFirst)));
}
