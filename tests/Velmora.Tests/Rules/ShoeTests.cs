using Velmora.Engine.Core;
using Velmora.Rules;

namespace Velmora.Tests.Rules;

public class ShoeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(8)]
    public void A_built_shoe_holds_each_deck_in_order(int decks)
    {
        var cards = new List<int> { 7, 7, 7 };

        Shoe.Build(cards, decks);

        Assert.Equal(52 * decks, cards.Count);
        for (var i = 0; i < cards.Count; i++)
            Assert.Equal(i % 52, cards[i]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void A_renewed_shoe_is_a_permutation_of_its_decks(int decks)
    {
        var cards = new List<int>();

        Shoe.Renew(cards, decks, new GameRandom(1234));

        Assert.Equal(52 * decks, cards.Count);
        Assert.All(cards.CountBy(card => card), pair => Assert.Equal(decks, pair.Value));
        Assert.Equal(52, cards.Distinct().Count());
        Assert.NotEqual(Enumerable.Range(0, 52 * decks).Select(i => i % 52), cards);
    }

    [Fact]
    public void The_same_seed_gives_the_same_shoe()
    {
        List<int> first = [], second = [], other = [];

        Shoe.Renew(first, 6, new GameRandom(42));
        Shoe.Renew(second, 6, new GameRandom(42));
        Shoe.Renew(other, 6, new GameRandom(43));

        Assert.Equal(first, second);
        Assert.NotEqual(first, other);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(77)]
    [InlineData(9001)]
    public void The_shuffle_works_from_the_back_with_draws_from_zero_to_the_position(int seed)
    {
        var cards = new List<int>();
        Shoe.Build(cards, 1);
        var draws = new GameRandom(seed);
        var j51 = draws.Range(0, 52);
        var j50 = draws.Range(0, 51);
        var afterFirstSwap = Enumerable.Range(0, 52).ToArray();
        (afterFirstSwap[j51], afterFirstSwap[51]) = (afterFirstSwap[51], afterFirstSwap[j51]);

        Shoe.Shuffle(cards, new GameRandom(seed));

        Assert.Equal(j51, cards[51]);
        Assert.Equal(afterFirstSwap[j50], cards[50]);
    }

    [Fact]
    public void The_developer_switches_stack_the_top_of_the_shoe()
    {
        var cards = new List<int>();
        Shoe.Renew(cards, 1, new GameRandom(5));

        Shoe.PlaceOnTop(cards, Shoe.SplitPair);
        Assert.Equal([11, 24], cards.Take(2));
        Assert.Equal(CardIndex.Rank(cards[0]), CardIndex.Rank(cards[1]));

        Shoe.PlaceOnTop(cards, Shoe.AcesRun);
        Assert.Equal([51, 38, 12, 12, 12, 38, 51, 51, 25, 38, 12], cards.Take(11));
        Assert.All(cards.Take(11), card => Assert.True(CardIndex.IsAce(card)));
    }

    [Fact]
    public void Drawing_deals_in_order_and_reshuffles_a_used_up_shoe()
    {
        var random = new GameRandom(3);
        var cards = new List<int>();
        Shoe.Renew(cards, 1, random);
        var order = cards.ToArray();
        var position = 0;

        var dealt = Enumerable.Range(0, 52).Select(_ => Shoe.Draw(cards, ref position, random)).ToArray();
        Assert.Equal(order, dealt);
        Assert.Equal(52, position);

        var next = Shoe.Draw(cards, ref position, random);
        Assert.Equal(1, position);
        Assert.Equal(cards[0], next);
        Assert.Equal(Enumerable.Range(0, 52), cards.Order());
    }

    [Fact]
    public void Drawing_from_an_unbuilt_shoe_is_refused()
    {
        var position = 0;
        Assert.Throws<InvalidOperationException>(() => Shoe.Draw([], ref position, new GameRandom(1)));
    }
}
