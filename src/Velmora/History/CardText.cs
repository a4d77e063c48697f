using System.Globalization;
using Velmora.Blackjack.Cards;

namespace Velmora.History;

/// <summary>How the history writes cards: card indices separated by spaces, hands separated by " | ".</summary>
public static class CardText
{
    public const string HandSeparator = " | ";

    private static readonly string[] Ranks = ["2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K", "A"];
    private const string Suits = "♣♦♥♠";

    public static string Join(IEnumerable<int> cards) =>
        string.Join(' ', cards.Select(card => card.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The cards of a written hand; numbers out of range are left out.</summary>
    public static IReadOnlyList<int> Split(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var card) ? card : -1)
            .Where(card => card is >= 0 and < CardIndex.PerDeck)
            .ToArray();

    /// <summary>A card as a player reads it: "A♠", "10♥".</summary>
    public static string Name(int card) => $"{Ranks[CardIndex.Rank(card)]}{Suits[card / 13]}";
}
