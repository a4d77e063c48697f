/*
 * Checks building, shuffling and topping up a shoe, a list of card numbers from 0 to 51 for each
 * deck. Seeded generators make every run repeat. Two tests run a second generator with the same
 * seed beside the shoe's own, which predicts the draws and so pins the order in which the shuffle
 * works.
 */
using Velmora.Rules;
using Velmora.Blackjack.Shoes;
using Velmora.Engine.Core;

namespace Velmora.Tests.Rules;

public class ShoeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(8)]
    public void A_built_shoe_holds_each_deck_in_order(int decks)
    {
        // The three old cards must be gone afterwards, as Build replaces what the list held.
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

        Shoe.Renew(cards, decks, new GameShuffleRandom(new GameRandom(1234)));

        Assert.Equal(52 * decks, cards.Count);
        // Each card number must occur once per deck; together with the 52 distinct numbers this
        // proves that none was lost or doubled.
        Assert.All(cards.CountBy(card => card), pair => Assert.Equal(decks, pair.Value));
        Assert.Equal(52, cards.Distinct().Count());
        // With the seed fixed, this cannot fail by a chance shuffle into sorted order.
        Assert.NotEqual(Enumerable.Range(0, 52 * decks).Select(i => i % 52), cards);
    }

    [Fact]
    public void The_same_seed_gives_the_same_shoe()
    {
        List<int> first = [], second = [], other = [];

        Shoe.Renew(first, 6, new GameShuffleRandom(new GameRandom(42)));
        Shoe.Renew(second, 6, new GameShuffleRandom(new GameRandom(42)));
        Shoe.Renew(other, 6, new GameShuffleRandom(new GameRandom(43)));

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
        // Has the same seed as the shuffle below, so its draws foretell the shuffle's. The upper
        // bound of Range is exclusive: the first draw picks from places 0 to 51, the second from 0
        // to 50.
        var draws = new GameRandom(seed);
        var j51 = draws.Range(0, 52);
        var j50 = draws.Range(0, 51);
        var afterFirstSwap = Enumerable.Range(0, 52).ToArray();
        (afterFirstSwap[j51], afterFirstSwap[51]) = (afterFirstSwap[51], afterFirstSwap[j51]);

        Shoe.Shuffle(cards, new GameShuffleRandom(new GameRandom(seed)));

        // In a built single deck, card i lies at place i, so the card swapped to the back is j51
        // itself.
        Assert.Equal(j51, cards[51]);
        // The second draw picks from the deck as the first swap left it, hence the copy.
        Assert.Equal(afterFirstSwap[j50], cards[50]);
    }


    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_used_up_shoe_goes_on_with_exactly_the_cards_off_the_table_shuffled_after_the_used_ones(int decks)
    {
        var random = new GameShuffleRandom(new GameRandom(3));
        var cards = new List<int>();
        Shoe.Renew(cards, decks, random);
        var used = cards.ToArray();
        // -1 marks an empty place, so six cards lie on the table: three, two, none and one.
        int[] player = [12, 25, 3, -1, -1], dealer = [38, 40, -1], split1 = [-1], split2 = [7];

        var added = Shoe.AddCardsOffTable(cards, decks, [player, dealer, split1, split2], random);

        Assert.Equal(52 * decks - 6, added);
        // The used cards must stay in front in their old order, as the new ones are appended.
        Assert.Equal(used, cards.Take(used.Length));
        var fresh = cards.Skip(used.Length).ToList();
        var expected = Enumerable.Range(0, 52 * decks).Select(i => i % 52).ToList();
        // Remove takes out one copy, so with three decks two copies of each table card stay in the
        // shoe.
        foreach (var card in new[] { 12, 25, 3, 38, 40, 7 })
            expected.Remove(card);
        // Sorting both sides compares which cards were added, whatever their order.
        Assert.Equal(expected.Order(), fresh.Order());
        Assert.NotEqual(expected, fresh);
    }

    [Fact]
    public void The_fresh_cards_are_shuffled_from_the_back_among_themselves_only()
    {
        var cards = new List<int> { 99, 98 };
        var draws = new GameRandom(8);
        // The 52 new cards fill places 2 to 53, so the first draw must stay in that span and leave
        // the two used cards alone.
        var j = draws.Range(2, 54);

        Shoe.AddCardsOffTable(cards, 1, [], new GameShuffleRandom(new GameRandom(8)));

        Assert.Equal([99, 98], cards.Take(2));
        // Before the swap, place j held card j - 2, as the new cards start at place 2.
        Assert.Equal(j - 2, cards[53]);
    }
}
