using Velmora.Engine.Core;

namespace Velmora.Rules;

/// <summary>The shoe: every card index once per deck, shuffled together, dealt from position 0 on.</summary>
public static class Shoe
{
    /// <summary>Developer switch: a pair of tens on top, the player's opening pair.</summary>
    public static ReadOnlySpan<int> SplitPair => [11, 24];

    /// <summary>Developer switch: eleven aces on top.</summary>
    public static ReadOnlySpan<int> AcesRun => [51, 38, 12, 12, 12, 38, 51, 51, 25, 38, 12];

    /// <summary>Empties <paramref name="cards"/> and builds a fresh shoe of <paramref name="decks"/> decks, shuffled.</summary>
    public static void Renew(List<int> cards, int decks, GameRandom random)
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
    /// Shuffles in place from the back: every position from the last down to 1 swaps with a
    /// position drawn uniformly from 0 to itself inclusive.
    /// </summary>
    public static void Shuffle(List<int> cards, GameRandom random)
    {
        for (var k = cards.Count - 1; k >= 1; k--)
        {
            var j = random.Range(0, k + 1);
            (cards[j], cards[k]) = (cards[k], cards[j]);
        }
    }

    /// <summary>Overwrites the top of the shoe with <paramref name="top"/>, for the developer switches.</summary>
    public static void PlaceOnTop(List<int> cards, ReadOnlySpan<int> top)
    {
        for (var i = 0; i < top.Length && i < cards.Count; i++)
            cards[i] = top[i];
    }

    /// <summary>
    /// The card at <paramref name="position"/>, which then moves on by one. A shoe used up before
    /// its games are over is shuffled again and dealt from its start, so a draw never fails.
    /// </summary>
    public static int Draw(List<int> cards, ref int position, GameRandom random)
    {
        if (cards.Count == 0)
            throw new InvalidOperationException("The shoe has not been built.");
        if (position >= cards.Count)
        {
            Shuffle(cards, random);
            position = 0;
        }
        return cards[position++];
    }
}
