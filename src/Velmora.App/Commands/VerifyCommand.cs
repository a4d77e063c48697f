/*
 * Checks a finished daily table against the seed it disclosed and reports the outcome as text or
 * JSON. Run parses the date, opens the table from a boards server or the data folder, and stops
 * early while the table has no seed. It then gathers the listed attempts page by page, looks up
 * the player's own record of that day and hands both to DailyVerifier, whose list of differences
 * decides everything after: an empty list means verified and exit code 0, anything else exit code
 * 1. VerifyReport carries the result to either output form.
 */
using System.CommandLine;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Velmora.App.Startup;
using Velmora.Boards.Client;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Wire;

namespace Velmora.App.Commands;

/// <summary>
/// <c>velmora verify</c>: checks a daily table that is over from the seed it told: the seed
/// against the commitment, every attempt the day lists replayed to its result, and the player's
/// own games as they were shown.
/// </summary>
public sealed class VerifyCommand : LineCommand
{
    /// <summary>The word that names the tool on the command line.</summary>
    public const string Word = "verify";

    public const string Help = """
        velmora verify: checks the daily table of DATE once the day is over: that the seed told
        is the one committed to (its SHA-256), that every attempt the day lists replays from the
        seed to the chips and games counted for it, and that your own games, as the data folder
        recorded them while you played, are the ones the seed deals.

        Usage:
          velmora verify DATE [options]      DATE is YYYY-MM-DD, a day in UTC

        Options:
          --boards URL         the daily table of the boards server at URL (no account needed);
                               without it, the one dealt on this computer by the boards kept in
                               the data folder
          --data-dir DIR       the data folder (default: $XDG_DATA_HOME/velmora, else ~/.local/share/velmora)
          --json               one JSON object: {"date":...,"verified":true|false,...}
          --help               show this text

        Exit code 0 verified, 1 where it does not hold (each difference said) or the table
        cannot be reached, 2 while the day is not over (and for a line it cannot use).
        """;

    /// <summary>
    /// The date is optional to the parser so that a line without one still reaches Run, which
    /// answers with its own message and exit code 2.
    /// </summary>
    private readonly Argument<string> _date = new("DATE") { Arity = ArgumentArity.ZeroOrOne };
    private readonly Option<string> _boards = LineOptions.BoardsServer("--boards");
    private readonly Option<string> _dataDir = LineOptions.Path("--data-dir", "a folder");
    private readonly Option<bool> _json = LineOptions.Flag("--json");

    public VerifyCommand()
        : base(Word, Help)
    {
        Add(_date);
        Add(_boards);
        Add(_dataDir);
        Add(_json);
    }

    protected override int Run(ParseResult line, TextWriter output, TextWriter error)
    {
        // Null stands for a date that is missing as well as one that cannot be parsed.
        if (TableMessage.ParseDate(line.GetValue(_date)) is not { } date)
        {
            error.WriteLine("velmora verify takes a date, YYYY-MM-DD. Try velmora verify --help.");
            return 2;
        }

        var folder = DataFolder.Resolve(line.GetValue(_dataDir), Environment.GetEnvironmentVariable);
        try
        {
            using var tool = DailyTableTool.Open(folder, line.GetValue(_boards), toPlay: false);
            // Run is synchronous, so the calls to the table block here and in AllAttempts until
            // they finish.
            var table = tool.Table.TableAsync(date).GetAwaiter().GetResult();
            // Without the seed nothing can be replayed, so this returns before any attempt is
            // fetched.
            if (table.Seed is null)
            {
                error.WriteLine($"The daily table of {table.Date} is not over: its seed is told after {table.EndsAt:yyyy-MM-dd HH:mm} UTC.");
                return 2;
            }

            var attempts = AllAttempts(tool, date);
            // Records are looked up by place as well as date, so a game played on one boards
            // server is not held against another's table. With no record, own is null and the
            // verifier gets neither a commitment nor events from the player's side.
            var own = tool.Records.Of(tool.Table.Place, table.Date);
            var differences = DailyVerifier.Check(table, own?.Commitment, attempts, own?.Events);
            var report = new VerifyReport(table.Date, differences.Count == 0, table.Commitment, table.Seed, attempts.Count,
                own is null ? null : SeenAttempt.Of(own.Events).Games.Count, differences);
            output.WriteLine(line.GetValue(_json) ? JsonSerializer.Serialize(report, JsonSerializerOptions.Web) : Text(report));
            return report.Verified ? 0 : 1;
        }
        catch (BoardsCallException e) when (e is { Failure: BoardsFailure.Refused, Status: 404 or 409 })
        {
            error.WriteLine($"No daily table of {TableMessage.Text(date)} is over to check: {e.Message}");
            return 2;
        }
        catch (Exception e) when (e is BoardsCallException or StartupFailure or SqliteException or IOException or UnauthorizedAccessException)
        {
            error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>
    /// Follows the pages from position 0 until one has no Next. If the first page gives Next = 50
    /// and the second gives null, two calls are made, the second from 50, and the attempts stay in
    /// the order they came.
    /// </summary>
    private static List<ListedAttemptMessage> AllAttempts(DailyTableTool tool, DateOnly date)
    {
        var attempts = new List<ListedAttemptMessage>();
        long? after = 0;
        while (after is { } from)
        {
            var page = tool.Table.AttemptsAsync(date, from).GetAwaiter().GetResult();
            attempts.AddRange(page.Attempts);
            after = page.Next;
        }

        return attempts;
    }

    /// <summary>
    /// A failed check lists each difference on its own indented line; a passed one is a single
    /// sentence.
    /// </summary>
    private static string Text(VerifyReport report)
    {
        if (!report.Verified)
        {
            return $"{report.Date}: NOT verified.\n" + string.Join('\n', report.Differences.Select(d => "  " + d));
        }

        // Null leaves the clause out, while a record with no games still matches and reads "your 0
        // games".
        var own = report.OwnGames is { } games ? $"; your {games} games are the ones the seed deals" : "";
        return $"{report.Date}: verified. The seed {report.Seed} is the one committed to ({report.Commitment}); "
            + $"{report.Attempts} {(report.Attempts == 1 ? "attempt replays" : "attempts replay")} from it to {(report.Attempts == 1 ? "its result" : "their results")}{own}.";
    }

    /// <summary>
    /// With --json the property names become the keys in camel case, such as ownGames, so renaming
    /// one changes the output scripts read. OwnGames is written as null when the player has no
    /// record.
    /// </summary>
    private sealed record VerifyReport(
        string Date, bool Verified, string Commitment, string Seed, int Attempts, int? OwnGames, IReadOnlyList<string> Differences);
}
