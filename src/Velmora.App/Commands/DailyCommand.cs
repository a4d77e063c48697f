/*
 * Plays an attempt at the daily table without a window and writes the games to the output. Run
 * resolves the data folder, opens the table through DailyTableTool, on a server or on this
 * computer depending on --boards, and hands it to a DailyRunner with the play style and the
 * player's records. The tool owns the store and the table, so it stays open until the runner is
 * done and is disposed even when the run fails. Failures it expects end in one line on the error
 * writer and exit code 1.
 */
using System.CommandLine;
using Microsoft.Data.Sqlite;
using Velmora.App.Startup;
using Velmora.Blackjack.Odds;
using Velmora.Boards.Client;
using Velmora.Simulation;

namespace Velmora.App.Commands;

/// <summary><c>velmora daily</c>: plays today's attempt at the daily table headless with the sim's choices, a line per game.</summary>
public sealed class DailyCommand : LineCommand
{
    /// <summary>The word that names the tool on the command line.</summary>
    public const string Word = "daily";

    public const string Help = """
        velmora daily: plays today's attempt at the daily table headless, action by action, with
        the choices velmora sim makes, and prints one JSON line per game as velmora sim does (the
        shoe is the day's secret, so it is left out), then
        {"end":"daily","date":"YYYY-MM-DD","chips":N,"rank":N,"commitment":"<hex sha-256>"}.
        An attempt in play is resumed; one a day, so a second run the same day is refused.

        Usage:
          velmora daily [options]

        Options:
          --boards URL         play at the boards server at URL, as the account that velmora
                               sign-in keeps in the data folder; without it, the daily table the
                               boards kept in the data folder deal on this computer
          --data-dir DIR       the data folder (default: $XDG_DATA_HOME/velmora, else ~/.local/share/velmora)
          --play random|stand|best
                               as velmora sim --play (default random)
          --json               the lines as JSON (the only form there is; kept for scripts that ask)
          --help               show this text
        """;

    private readonly Option<string> _boards = LineOptions.BoardsServer("--boards");
    private readonly Option<string> _dataDir = LineOptions.Path("--data-dir", "a folder");
    private readonly Option<PlayStyle> _play = LineOptions.Value<PlayStyle>("--play", "random, stand or best", PlayStyles.TryParse);
    /// <summary>
    /// Accepted so that scripts may pass it, but Run does not read it: the output is the same with
    /// or without it.
    /// </summary>
    private readonly Option<bool> _json = LineOptions.Flag("--json");

    public DailyCommand()
        : base(Word, Help)
    {
        Add(_boards);
        Add(_dataDir);
        Add(_play);
        Add(_json);
    }

    /// <returns>0 once the attempt is over, 1 when it is played already today or the table cannot be reached, 2 for a line it cannot use.</returns>
    protected override int Run(ParseResult line, TextWriter output, TextWriter error)
    {
        var folder = DataFolder.Resolve(line.GetValue(_dataDir), Environment.GetEnvironmentVariable);
        try
        {
            // With toPlay set, a server for which the folder keeps no account is refused with a
            // StartupFailure, which ends below in exit code 1.
            using var tool = DailyTableTool.Open(folder, line.GetValue(_boards), toPlay: true);
            // Without --play the style is Random, as the help says; change both together.
            new DailyRunner(tool.Table, line.Given(_play) ?? PlayStyle.Random, tool.Records, new OddsCache()).Run(output);
            return 0;
        }
        catch (BoardsCallException e) when (e is { Failure: BoardsFailure.Refused, Status: 409 })
        {
            // This clause has to stand before the general one, which would also catch a refusal
            // with status 409 but print it without saying where the attempt was refused.
            error.WriteLine($"{Place(line)}: {e.Message}");
            return 1;
        }
        catch (Exception e) when (e is BoardsCallException or StartupFailure or SqliteException or IOException or UnauthorizedAccessException)
        {
            error.WriteLine(e.Message);
            return 1;
        }
    }

    private string Place(ParseResult line) => line.GetValue(_boards) is { } address
        ? BoardsAddress.DisplayName(BoardsAddress.Parse(address, out _)!)
        : "this computer";
}
