using Velmora.Blackjack.Cards;

namespace Velmora.Blackjack.Odds;

/// <summary>Cards written by rank as a player writes them: 2 to 9, T, J, Q, K, A.</summary>
public static class CardNames
{
    private const string Ranks = "23456789TJQKA";

    /// <summary>
    /// The cards of a list such as "T,6" as card indexes, each further card of a rank in the next
    /// suit, so that a shoe's cards are told apart; null when a name is no rank.
    /// </summary>
    public static int[]? Read(string list)
    {
        var names = list.Split(',');
        var cards = new int[names.Length];
        var seen = new int[Ranks.Length];
        for (var i = 0; i < names.Length; i++)
        {
            var name = names[i].Trim();
            var rank = name.Length == 1 ? Ranks.IndexOf(char.ToUpperInvariant(name[0]), StringComparison.Ordinal) : -1;
            if (rank < 0)
                return null;
            cards[i] = rank + (CardIndex.PerDeck / 4) * (seen[rank]++ % 4);
        }

        return cards;
    }
}
