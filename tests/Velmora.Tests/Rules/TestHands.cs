using Velmora.Blackjack.Cards;

namespace Velmora.Tests.Rules;

/// <summary>Builds hands from rank letters ("A K", "T 6 8"), each card of a different suit.</summary>
internal static class TestHands
{
    private const string Ranks = "23456789TJQKA";

    public static int Card(char rank, int suit = 0) => Ranks.IndexOf(rank) + 13 * suit;

    public static int[] Of(string ranks)
    {
        var hand = new int[Hand.Places];
        Hand.Clear(hand);
        var letters = ranks.Replace(" ", "");
        for (var i = 0; i < letters.Length; i++)
            hand[i] = Card(letters[i], i % 4);
        return hand;
    }
}
