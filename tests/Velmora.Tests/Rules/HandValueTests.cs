/*
 * Pins how cards turn into points and totals. Rank letters pass through TestHands into an array of
 * places, HandValue.Of adds them up, and Best and IsBust are read from the result. The last two
 * tests check the points of single cards and places, on which the totals rest.
 */
using Velmora.Blackjack.Cards;

namespace Velmora.Tests.Rules;

public class HandValueTests
{
    /// <summary>
    /// One ace at most counts eleven in the soft total: "A A T" is 22 soft and 12 hard, so best
    /// falls back to 12.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 0, 0)]
    [InlineData("T 7", 17, 0, 0, 17)]
    [InlineData("A K", 21, 11, 1, 21)]
    [InlineData("A 6", 17, 7, 1, 17)]
    [InlineData("A A", 12, 2, 2, 12)]
    [InlineData("A A A 8", 21, 11, 3, 21)]
    [InlineData("T 6 A", 27, 17, 1, 17)]
    [InlineData("T 6 8", 24, 0, 0, 24)]
    [InlineData("A 5 T", 26, 16, 1, 16)]
    [InlineData("A A T", 22, 12, 2, 12)]
    [InlineData("A A T T", 32, 22, 2, 22)]
    [InlineData("2 3 4 5 6 7 8 9 T J Q", 74, 0, 0, 74)]
    public void Totals_follow_the_ace_rules(string ranks, int soft, int hard, int aces, int best)
    {
        var value = HandValue.Of(TestHands.Of(ranks));

        Assert.Equal(new HandValue(soft, hard, aces), value);
        Assert.Equal(best, value.Best);
    }

    [Theory]
    [InlineData("T T", false)]
    [InlineData("T 6 5", false)]
    [InlineData("T 6 6", true)]
    [InlineData("A A T T", true)]
    [InlineData("A 5 T 5", false)]
    public void Bust_means_best_total_over_21(string ranks, bool bust) =>
        Assert.Equal(bust, HandValue.Of(TestHands.Of(ranks)).IsBust);

    [Fact]
    public void Card_points_by_rank_in_every_suit()
    {
        // Indexed by card % 13, from the two at 0 to the ace at 12.
        int[] expected = [2, 3, 4, 5, 6, 7, 8, 9, 10, 10, 10, 10, 11];
        for (var card = 0; card < CardIndex.PerDeck; card++)
            Assert.Equal(expected[card % 13], CardIndex.Points(card));
        Assert.Equal(0, CardIndex.Points(CardIndex.Empty));
        Assert.False(CardIndex.IsAce(CardIndex.Empty));
    }

    [Fact]
    public void Place_points_count_aces_at_eleven_and_empty_places_zero()
    {
        var points = new int[Hand.Places];
        // Filling with 99 first shows that unused places are really written as zero.
        points.AsSpan().Fill(99);

        Hand.WritePoints(TestHands.Of("A 6 K"), points);

        Assert.Equal([11, 6, 10, 0, 0, 0, 0, 0, 0, 0, 0], points);
    }
}
