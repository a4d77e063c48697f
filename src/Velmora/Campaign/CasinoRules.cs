using Velmora.Blackjack.Rules;
using Velmora.Blackjack.Shoes;
using Velmora.Engine.Diagnostics;
using Velmora.Rules;

namespace Velmora.Campaign;

/// <summary>The rules of a casino's table, read from its record.</summary>
public static class CasinoRules
{
    /// <summary>
    /// The rules of <paramref name="record"/>'s table; its decks and games per shoe are brought into
    /// the range a table plays, with a line to <paramref name="log"/> for each that was not.
    /// </summary>
    public static TableRules Of(Casino record, Log? log = null) => new()
    {
        Decks = PlayableCount.Of(record.deckNumber, Shoe.MinDecks, Shoe.MaxDecks, "decks", log),
        GamesPerShoe = PlayableCount.Of(record.shuffleCounter, ShoeRenewal.FreshShoeEveryGame, int.MaxValue, "games per shoe", log),
        EasyJack = record.easyJack,
        SplitJack = record.splitJack,
        DoubleJack = record.doubleJack,
        MinBet = record.minBet,
        MaxBet = record.maxBet,
    };
}
