using Velmora.Blackjack.Rules;

namespace Velmora.Boards.Daily;

/// <summary>
/// What every daily table has in common, and the rules of each day: one of seven tables the game
/// knows, by the day of the week (UTC), each game from a fresh shoe so that game g of the day is
/// dealt from the same shoe for every player.
/// </summary>
public static class DailyRules
{
    /// <summary>The chips each attempt starts with; they are the table's, not the player's own.</summary>
    public const int StartingChips = 5000;

    /// <summary>The games of an attempt.</summary>
    public const int Games = 30;

    public const int MinBet = 100;

    public const int MaxBet = 500;

    /// <summary>The house's bank at the daily table, which is never emptied.</summary>
    public const int Bank = 9999999;

    // Monday first, as the weeks of the boards begin.
    private static readonly TableRules[] Week =
    [
        Table(decks: 1),
        Table(decks: 2, doubleAny: true),
        Table(decks: 4, splitAny: true),
        Table(decks: 6, easy: true),
        Table(decks: 2, splitAny: true, doubleAny: true),
        Table(decks: 8, easy: true, doubleAny: true),
        Table(decks: 1, easy: true, splitAny: true, doubleAny: true),
    ];

    /// <summary>The rules of the table on <paramref name="date"/>.</summary>
    public static TableRules For(DateOnly date) => Week[((int)date.DayOfWeek + 6) % 7];

    /// <summary>A daily table's rules from its switches and stakes: each game from a fresh shoe.</summary>
    public static TableRules Table(int decks, bool easy = false, bool splitAny = false, bool doubleAny = false, int minBet = MinBet, int maxBet = MaxBet) => new()
    {
        Decks = decks,
        EasyJack = easy,
        SplitJack = splitAny,
        DoubleJack = doubleAny,
        GamesPerShoe = ShoeRenewal.FreshShoeEveryGame,
        MinBet = minBet,
        MaxBet = maxBet,
    };
}
