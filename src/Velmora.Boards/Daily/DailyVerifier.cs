using Velmora.Blackjack.Cards;
using Velmora.Boards.Daily.Wire;

namespace Velmora.Boards.Daily;

/// <summary>
/// Checks a day that is over from the seed it told: that the seed is the one committed to, that
/// every attempt it lists replays from the seed to the chips and games it counted, and that the
/// player's own games, as they were shown to the player, are the ones the seed deals.
/// </summary>
public static class DailyVerifier
{
    private static readonly string[] Ranks = ["2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K", "A"];

    /// <param name="table">The day's table as told after it ended, with its seed.</param>
    /// <param name="committed">The commitment the player was shown before the first card, when they played; null when they did not.</param>
    /// <param name="attempts">Every attempt the day's list holds.</param>
    /// <param name="seen">What the player was shown of their own attempt, when they played.</param>
    /// <returns>Where the day does not hold together, in plain words; empty when it is verified.</returns>
    public static IReadOnlyList<string> Check(TableMessage table, string? committed, IEnumerable<ListedAttemptMessage> attempts, IReadOnlyList<DailyEvent>? seen)
    {
        var differences = new List<string>();
        var date = TableMessage.ParseDate(table.Date)!.Value;
        if (DailySeed.Parse(table.Seed) is not { } seed)
        {
            return [$"The server told no seed for {table.Date}."];
        }

        if (!DailySeed.Matches(seed, table.Commitment))
        {
            differences.Add($"The seed told is not the one committed to: its SHA-256 is {DailySeed.Commitment(seed)}, the commitment {table.Commitment}.");
        }

        if (committed is not null && !string.Equals(committed, table.Commitment, StringComparison.OrdinalIgnoreCase))
        {
            differences.Add($"The commitment you were shown before the first card, {committed}, is not the one the server tells now, {table.Commitment}.");
        }

        var day = new DailyDay(date, seed);
        foreach (var attempt in attempts)
        {
            differences.AddRange(Replayed(day, attempt));
        }

        if (seen is not null)
        {
            differences.AddRange(OwnGames(day, seen));
        }

        return differences;
    }

    private static IEnumerable<string> Replayed(DailyDay day, ListedAttemptMessage attempt)
    {
        var actions = attempt.Actions.Select(DailyAction.Parse).ToArray();
        if (actions.Any(action => action is null))
        {
            return [$"{attempt.Name} (player {attempt.PlayerId}): the list holds a word that is no action."];
        }

        try
        {
            var replayed = DailyAttempt.Replay(day, actions.Select(action => action!.Value));
            return (replayed.Chips, replayed.GamesPlayed, replayed.Finished) == (attempt.Chips, attempt.Games, attempt.Finished)
                ? []
                : [$"{attempt.Name} (player {attempt.PlayerId}): the seed deals {replayed.Chips} chips after {replayed.GamesPlayed} games, the server counted {attempt.Chips} after {attempt.Games}."];
        }
        catch (InvalidDataException e)
        {
            return [$"{attempt.Name} (player {attempt.PlayerId}): {e.Message}"];
        }
    }

    private static IEnumerable<string> OwnGames(DailyDay day, IReadOnlyList<DailyEvent> seen)
    {
        DailyAttempt replayed;
        try
        {
            replayed = DailyAttempt.Replay(day, SeenAttempt.Of(seen).Actions);
        }
        catch (InvalidDataException e)
        {
            return [$"Your games do not replay from the seed: {e.Message}"];
        }

        var dealt = replayed.Events;
        for (var i = 0; i < Math.Min(seen.Count, dealt.Count); i++)
        {
            if (!Same(seen[i], dealt[i]))
            {
                return [$"Game {seen[i].Game}: you were shown {Describe(seen[i])}, where the seed deals {Describe(dealt[i])}."];
            }
        }

        return seen.Count > dealt.Count ? [$"Game {seen[^1].Game}: you were shown more than the seed deals."] : [];
    }

    // The hole card while hidden is no difference: it is shown once turned, and compared then.
    private static bool Same(DailyEvent seen, DailyEvent dealt) =>
        seen.Kind == dealt.Kind && seen.Game == dealt.Game && seen.Hand == dealt.Hand && seen.Place == dealt.Place
        && seen.Card == dealt.Card && seen.Chips == dealt.Chips && seen.Action == dealt.Action && seen.Stake == dealt.Stake;

    private static string Describe(DailyEvent e) => e.Kind switch
    {
        DailyEvent.CardKind when e.Card is { } card => $"{CardName(card)} to the {e.Hand}'s place {e.Place! + 1}",
        DailyEvent.Hole => $"the hole card {CardName(e.Card ?? 0)}",
        DailyEvent.Settled => $"a settlement leaving {e.Chips} chips",
        _ => $"a {e.Kind} event",
    };

    // As the game writes a card: "A♠", "10♥" (clubs, diamonds, hearts, spades by index).
    private static string CardName(int card) => Ranks[CardIndex.Rank(card)] + "♣♦♥♠"[card / 13 % 4];
}
