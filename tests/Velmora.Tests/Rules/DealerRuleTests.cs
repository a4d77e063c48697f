using Velmora.Rules;

namespace Velmora.Tests.Rules;

public class DealerRuleTests
{
    [Theory]
    [InlineData("T 6", true)]
    [InlineData("T 7", false)]
    [InlineData("A 6", false)]
    [InlineData("A 5", true)]
    [InlineData("A 5 T", true)]
    [InlineData("A A", true)]
    [InlineData("A 6 T", false)]
    [InlineData("T 6 K", false)]
    public void The_dealer_draws_below_17_and_stands_on_soft_17(string ranks, bool draws) =>
        Assert.Equal(draws, DealerRule.MustDraw(HandValue.Of(TestHands.Of(ranks))));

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
        var held = Hand.CardCount(hand);

        while (DealerRule.MustDraw(HandValue.Of(hand)))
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

    [Theory]
    [InlineData(22, 25, false, false)]
    [InlineData(22, 18, false, true)]
    [InlineData(20, 23, false, true)]
    [InlineData(22, 25, true, true)]
    public void After_a_split_one_live_hand_lets_the_dealer_draw(int split1, int split2, bool easyMode, bool mayDraw) =>
        Assert.Equal(mayDraw, DealerRule.MayDraw(split1, split2, easyMode));

    [Theory]
    [InlineData("A 6", 17)]
    [InlineData("A 5 T", 26)]
    [InlineData("A A T", 22)]
    [InlineData("A 6 T", 17)]
    [InlineData("T 6 8", 24)]
    public void The_dealer_points_read_soft_over_21_until_the_hard_total_reaches_17(string ranks, int points) =>
        Assert.Equal(points, DealerRule.Points(HandValue.Of(TestHands.Of(ranks))));

    private static int[] Ranks(int[] hand) => [.. hand.Select(card => card < 0 ? card : CardIndex.Rank(card))];
}
