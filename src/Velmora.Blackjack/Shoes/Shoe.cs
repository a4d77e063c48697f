using Velmora.Blackjack.Cards;

namespace Velmora.Blackjack.Shoes;

/// <summary>The shoe: every card index once per deck, shuffled together, dealt from position 0 on.</summary>
public static class Shoe
{
    /// <summary>The fewest and the most decks a shoe is played with.</summary>
    public const int MinDecks = 1;
    public const int MaxDecks = 8;

    /// <summary>Empties <paramref name="cards"/> and builds a fresh shoe of <paramref name="decks"/> decks, shuffled.</summary>
    public static void Renew(List<int> cards, int decks, IShuffleRandom random)
    {
        Build(cards, decks);
        Shuffle(cards, random);
    }

    /// <summary>Empties <paramref name="cards"/> and appends 0 to 51 once for each deck, in order.</summary>
    public static void Build(List<int> cards, int decks)
    {
        cards.Clear();
        for (var deck = 0; deck < decks; deck++)
        {
            for (var card = 0; card < CardIndex.PerDeck; card++)
                cards.Add(card);
        }
    }

    /// <summary>
    /// Shuffles in place from the back: every position from the last down to
    /// <paramref name="start"/> + 1 swaps with a position drawn uniformly from
    /// <paramref name="start"/> to itself inclusive. Cards before <paramref name="start"/> stay put.
    /// </summary>
    public static void Shuffle(List<int> cards, IShuffleRandom random, int start = 0)
    {
        for (var k = cards.Count - 1; k >= start + 1; k--)
        {
            var j = random.Next(start, k + 1);
            (cards[j], cards[k]) = (cards[k], cards[j]);
        }
    }

    /// <summary>Overwrites the top of the shoe with <paramref name="top"/>: cards laid for a test or a check.</summary>
    public static void PlaceOnTop(List<int> cards, ReadOnlySpan<int> top)
    {
        for (var i = 0; i < top.Length && i < cards.Count; i++)
            cards[i] = top[i];
    }

    /// <summary>
    /// For a shoe used up before its games are over: appends, shuffled, the cards of
    /// <paramref name="decks"/> decks that are not in the <paramref name="onTable"/> hands, so the
    /// game goes on without dealing a card twice. Returns how many cards were added.
    /// </summary>
    public static int AddCardsOffTable(List<int> cards, int decks, ReadOnlySpan<int[]> onTable, IShuffleRandom random)
    {
        Span<int> held = stackalloc int[CardIndex.PerDeck];
        foreach (var hand in onTable)
        {
            foreach (var card in hand)
            {
                if (card is >= 0 and < CardIndex.PerDeck)
                    held[card]++;
            }
        }

        var start = cards.Count;
        for (var deck = 0; deck < decks; deck++)
        {
            for (var card = 0; card < CardIndex.PerDeck; card++)
            {
                if (held[card] > 0)
                    held[card]--;
                else
                    cards.Add(card);
            }
        }

        Shuffle(cards, random, start);
        return cards.Count - start;
    }
}
