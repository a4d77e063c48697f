/*
 * Turns the daily table's data into the sentences DailyTableView and DailyTableScript show. The
 * methods are pure: they read the messages handed to them and return text. Numbers with thousands
 * and dates use the invariant culture, so they read the same on every computer.
 */
using System.Globalization;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Wire;

namespace Velmora.Shell;

/// <summary>The daily table's words: its rules, its commitment, a game's outcome and a day's check.</summary>
public static class DailyTexts
{
    /// <summary>
    /// A date that cannot be parsed is returned as it came instead of failing; one that can reads
    /// like "Tuesday 5 March 2024".
    /// </summary>
    public static string Date(string date) =>
        TableMessage.ParseDate(date) is { } day ? day.ToString("dddd d MMMM yyyy", CultureInfo.InvariantCulture) : date;

    public static string Rules(TableMessage table)
    {
        var rules = table.Rules;
        var lines = new List<string>
        {
            $"{rules.Decks} {(rules.Decks == 1 ? "deck" : "decks")}, a fresh shoe for every game: game by game, the same shoe for every player of the day",
            rules.Easy ? "Easy game: the dealer draws against a bust hand, and two bust hands are a draw" : "The dealer stands on every 17",
            rules.SplitAny ? "Split any two cards of one value" : "Split two cards of one rank",
            rules.DoubleAny ? "Double down on 9 to 17" : "Double down on 9 to 11",
            $"{table.Games} games from {table.StartingChips.ToString("N0", CultureInfo.InvariantCulture)} of the table's chips, not your own; bets {rules.MinBet} to {rules.MaxBet}",
            "Your result is the chips you end with; an attempt left unfinished counts when the day ends",
        };
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Splits the hash after 32 characters so it fits on two lines: 64 hex digits give two halves
    /// of 32. A commitment shorter than 32 characters would throw here.
    /// </summary>
    public static string Commitment(TableMessage table) =>
        $"The seed of this day's shoes has SHA-256 {table.Commitment[..32]}\n{table.Commitment[32..]}. It is told after the day ends at 00:00 UTC.";

    public static string Chips(int chips) => chips.ToString("N0", CultureInfo.InvariantCulture) + " chips";

    public static string Outcome(SeenGame game)
    {
        // A split game has a result for each hand, joined by commas, as in "You win, The dealer
        // wins". Any word other than the three named reads as a draw, and missing results leave
        // the text empty.
        var results = string.Join(", ", (game.Results ?? []).Select(hand => hand.Result switch
        {
            "blackjack" => "Blackjack!",
            "win" => "You win",
            "loss" => "The dealer wins",
            _ => "A draw",
        }));
        var net = game.Net ?? 0;
        var insurance = game.Insurance is { } taken ? $" Insurance {taken}." : "";
        // Only zero and gains need a sign added, as a negative number brings its own: 150 gives
        // "+150", 0 gives "+0" and -1500 gives "-1,500".
        return $"Game {game.Number}: {results} ({(net >= 0 ? "+" : "")}{net.ToString("N0", CultureInfo.InvariantCulture)}).{insurance}";
    }

    public static string Rank(int? rank) => rank is { } place ? $"Your rank today: {place}" : "Your rank today is not on the board";

    /// <summary>What the check of a past day found, as the player reads it.</summary>
    public static string Check(string date, IReadOnlyList<string> differences, SeenAttempt? own) => differences.Count == 0
        ? $"{Date(date)}: verified. The seed told fits the commitment" + (own is null ? "." : $", and your {Games(own.Games.Count)} are the ones it deals{Ended(own)}.")
        : $"{Date(date)}: NOT verified. " + differences[0];

    private static string Games(int count) => count == 1 ? "game" : $"{count} games";

    /// <summary>
    /// Empty while the attempt has no result, so that Check's sentence simply closes after the
    /// games.
    /// </summary>
    private static string Ended(SeenAttempt own) => own.Result is { } chips ? $": you ended with {Chips(chips)}" : "";
}
