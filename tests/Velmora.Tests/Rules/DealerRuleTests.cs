/*
 * Tests when the dealer stands, whether the dealer may draw at all, and which points are shown for
 * the hand. Hands go through HandValue first, because an ace gives a soft and a hard total and the
 * rule looks at both.
 */
using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;

namespace Velmora.Tests.Rules;

public class DealerRuleTests
{
    private static readonly DealerRule HitsSoft17 = new(HitsSoft17: true);

    /// <summary>
    /// A 5 T is 26 soft but 16 hard, so the dealer goes on; A 6 T is 17 hard and stands under both
    /// rules. Only the soft 17s, A 6 and A 5 A, tell the two rules apart.
    /// </summary>
    [Theory]
    [InlineData("T 6", false, false)]
    [InlineData("T 7", true, true)]
    [InlineData("A 6", true, false)]
    [InlineData("A 5 A", true, false)]
    [InlineData("A 5", false, false)]
    [InlineData("A 5 T", false, false)]
    [InlineData("A A", false, false)]
    [InlineData("A 6 T", true, true)]
    [InlineData("A 7", true, true)]
    [InlineData("T 6 K", true, true)]
    public void The_dealer_stands_from_17_and_on_a_soft_17_only_by_the_standard_rule(string ranks, bool standard, bool hittingSoft17)
    {
        var value = HandValue.Of(TestHands.Of(ranks));

        Assert.Equal(standard, DealerRule.Standard.Stands(value));
        Assert.Equal(hittingSoft17, HitsSoft17.Stands(value));
    }

    /// <summary>
    /// A A draws T (hard 12), 4 (16) and 9 (25), then stops with the 2 left in the shoe.
    /// </summary>
    [Theory]
    [InlineData("6 T", "A 5", "6 T A", 17)]
    [InlineData("5 A", "5 9", "5 A 5", 21)]
    [InlineData("A A", "T 4 9 2", "A A T 4 9", 25)]
    [InlineData("T 7", "2", "T 7", 17)]
    [InlineData("A 5", "T K", "A 5 T K", 26)]
    public void A_dealer_turn_draws_until_the_best_total_reaches_17(string dealt, string shoe, string endsWith, int best)
    {
        var hand = TestHands.Of(dealt);
        var cards = TestHands.Of(shoe);
        var next = 0;
        // The count of cards held is also the index of the first empty place, where the next card
        // goes.
        var held = Hand.CardCount(hand);

        while (!DealerRule.Standard.Stands(HandValue.Of(hand)))
            hand[held++] = cards[next++];

        Assert.Equal(Ranks(TestHands.Of(endsWith)), Ranks(hand));
        Assert.Equal(best, HandValue.Of(hand).Best);
    }

    [Theory]
    [InlineData(21, false, true)]
    [InlineData(22, false, false)]
    [InlineData(22, true, true)]
    public void The_dealer_draws_against_a_bust_hand_only_in_easy_mode(int playerBest, bool easyMode, bool mayDraw) =>
        Assert.Equal(mayDraw, DealerRule.MayDraw(playerBest, easyMode));

    /// <summary>
    /// One hand at 21 or less is enough; with both bust, only an easy game lets the dealer draw.
    /// </summary>
    [Theory]
    [InlineData(22, 25, false, false)]
    [InlineData(22, 18, false, true)]
    [InlineData(20, 23, false, true)]
    [InlineData(22, 25, true, true)]
    public void After_a_split_one_live_hand_lets_the_dealer_draw(int split1, int split2, bool easyMode, bool mayDraw) =>
        Assert.Equal(mayDraw, DealerRule.MayDraw(split1, split2, easyMode));

    /// <summary>
    /// A 5 T reads 26, its soft total, as the hard 16 is still short of 17; A 6 T has a hard 17 and
    /// reads that.
    /// </summary>
    [Theory]
    [InlineData("A 6", 17)]
    [InlineData("A 5 T", 26)]
    [InlineData("A A T", 22)]
    [InlineData("A 6 T", 17)]
    [InlineData("T 6 8", 24)]
    public void The_dealer_points_read_soft_over_21_until_the_hard_total_reaches_17(string ranks, int points) =>
        Assert.Equal(points, DealerRule.Standard.Points(HandValue.Of(TestHands.Of(ranks))));

    /// <summary>
    /// Empty places are negative and stay as they are, so a card too many or too few still shows up
    /// in the comparison.
    /// </summary>
    private static int[] Ranks(int[] hand) => [.. hand.Select(card => card < 0 ? card : CardIndex.Rank(card))];
}
