/*
 * Prints one page of a leaderboard as text or JSON. Run checks the board's name, resolves the data
 * folder and gets the page either from FromServer, which signs in with the account kept in the
 * folder, or from FromFolder, which opens the boards kept there. Both return a PageResponse, so
 * Text and Json work the same for either source. Run is synchronous, so the asynchronous calls are
 * waited for by blocking. The failures it expects become one line on the error writer and exit
 * code 1.
 */
using System.CommandLine;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Velmora.App.Startup;
using Velmora.Boards.Catalog;
using Velmora.Boards.Client;
using Velmora.Boards.Time;
using Velmora.Engine.Diagnostics;
using Velmora.Platform.Local;
using Velmora.Platform.Online;
using static Velmora.Boards.Protocol.BoardMessages;

namespace Velmora.App.Commands;

/// <summary><c>velmora board</c>: the page of a leaderboard around the player, from a boards server or from the boards kept in the data folder.</summary>
public sealed class BoardCommand : LineCommand
{
    /// <summary>The word that names the tool on the command line.</summary>
    public const string Word = "board";

    /// <summary>
    /// The board names here repeat the Boards array and the default span repeats the "all" in Run,
    /// so they must change together.
    /// </summary>
    public const string Help = """
        velmora board: the page of a leaderboard around the player (the top when the player has
        no score in the span), as text or JSON.

        Usage:
          velmora board BOARD [options]

        BOARD is one of richest, wins, losses, blackjacks, splits, doubles and daily-table
        (the daily table's results, which only its dealer posts).

        Options:
          --span day|week|all  today's board (from 00:00 UTC), this week's (from Monday 00:00 UTC)
                               or all time's (default all)
          --boards URL         read the boards server at URL, as the account that velmora sign-in
                               keeps in the data folder; without it, the boards kept in the folder
          --data-dir DIR       the data folder (default: $XDG_DATA_HOME/velmora, else ~/.local/share/velmora)
          --json               one JSON object instead of text
          --help               show this text
        """;

    /// <summary>
    /// FromFolder looks these names up in BoardCatalog without a null check, so a name added here
    /// must be in the catalog too.
    /// </summary>
    private static readonly string[] Boards = ["richest", "wins", "losses", "blackjacks", "splits", "doubles", "daily-table"];

    /// <summary>
    /// The board is optional to the parser so that a line without one reaches Run, which answers
    /// with the list of boards.
    /// </summary>
    private readonly Argument<string> _board = new("BOARD") { Arity = ArgumentArity.ZeroOrOne };
    /// <summary>
    /// The value stays the text as typed; parsing only decides whether it is accepted. That lets
    /// the span go to a server as text and lets FromFolder parse it again without a null check.
    /// </summary>
    private readonly Option<string> _span = LineOptions.Value<string>("--span", "day, week or all", (string text, out string value) =>
    {
        value = text;
        return BoardSpans.Parse(text) is not null;
    });

    private readonly Option<string> _boards = LineOptions.BoardsServer("--boards");
    private readonly Option<string> _dataDir = LineOptions.Path("--data-dir", "a folder");
    private readonly Option<bool> _json = LineOptions.Flag("--json");

    public BoardCommand()
        : base(Word, Help)
    {
        Add(_board);
        Add(_span);
        Add(_boards);
        Add(_dataDir);
        Add(_json);
    }

    /// <returns>0 with the page, 1 when the boards cannot be read, 2 for a line it cannot use.</returns>
    protected override int Run(ParseResult line, TextWriter output, TextWriter error)
    {
        // The comparison is exact, so "Richest" is refused like a missing board.
        if (line.GetValue(_board) is not { } board || !Boards.Contains(board))
        {
            error.WriteLine($"velmora board takes a board: {string.Join(", ", Boards)}. Try velmora board --help.");
            return 2;
        }

        var span = line.GetValue(_span) ?? "all";
        var folder = DataFolder.Resolve(line.GetValue(_dataDir), Environment.GetEnvironmentVariable);
        try
        {
            // The page is complete before anything is written, so a failed read leaves the output
            // empty.
            var page = line.GetValue(_boards) is { } address ? FromServer(folder, address, board, span) : FromFolder(folder, board, span, error);
            output.WriteLine(line.GetValue(_json) ? Json(page) : Text(page));
            return 0;
        }
        catch (Exception e) when (e is BoardsCallException or StartupFailure or SqliteException or IOException or UnauthorizedAccessException)
        {
            error.WriteLine(e.Message);
            return 1;
        }
    }

    private static PageResponse FromServer(string folder, string address, string board, string span)
    {
        var server = BoardsAddress.Parse(address, out _)!;
        ServerAccount? account;
        // The store is open only while the account is looked up; it is closed again before the
        // sign-in and the page request go over the network.
        using (var store = ToolStore.Open(Path.Combine(folder, DataFolder.StoreFileName)))
        {
            account = new ServerAccounts(store.Store).Of(server);
        }

        if (account is null)
        {
            throw new StartupFailure($"Not signed in to the boards at {BoardsAddress.DisplayName(server)}: velmora sign-in --boards {address} --name NAME first.");
        }

        using var connection = new BoardsConnection(server);
        connection.SignInAsync(account.Credentials).GetAwaiter().GetResult();
        return new BoardsApi(connection).PageAroundAsync(board, span).GetAwaiter().GetResult();
    }

    private static PageResponse FromFolder(string folder, string board, string span, TextWriter error)
    {
        var log = new Log();
        // The log goes to the error writer, which keeps the output to the page alone, so that
        // --json can be piped into a parser.
        log.Attach(new WriterLog(error));
        PrivateFiles.PrepareFolder(folder);
        var boards = EmbeddedBoardsFile.Open(Path.Combine(folder, EmbeddedBoardsFile.FileName), Path.Combine(folder, DataFolder.StoreFileName), SystemBoardClock.Instance, log);
        try
        {
            // When no player has this computer's user name, 0 is passed as the viewer.
            var viewer = boards.PlayerNamed(EmbeddedBoards.ComputerUserName()) ?? 0;
            var page = boards.PageAroundAsync(BoardCatalog.Find(board)!, BoardSpans.Parse(span)!.Value, viewer, SystemBoardClock.Instance.UtcNow).GetAwaiter().GetResult();
            return Velmora.Boards.Protocol.PageResponses.Of(page);
        }
        finally
        {
            // Runs on failure too, and after a success only once the response has been built from
            // the page.
            boards.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// The web defaults write camel-case keys, as in
    /// {"board":"wins","span":"all","approximateCount":1,"rows":[{"rank":1,"name":"A","score":7,"you":true}]}.
    /// </summary>
    private static string Json(PageResponse page) => JsonSerializer.Serialize(
        new BoardJson(page.Board, page.Span, page.ApproximateCount, page.Rows.Select(r => new RowJson(r.Rank, r.Name, r.Score, r.You)).ToArray()),
        JsonSerializerOptions.Web);

    private static string Text(PageResponse page)
    {
        var text = new StringBuilder();
        var title = BoardCatalog.Find(page.Board)?.Title ?? page.Board;
        text.Append(CultureInfo.InvariantCulture, $"{title}, {SpanTitle(page.Span)}: about {page.ApproximateCount} players");
        if (page.Rows.Count == 0)
        {
            text.Append("\nNo one is on this board yet.");
        }

        foreach (var row in page.Rows)
        {
            // Each row starts its own line, so the text ends without a line break and Run's
            // WriteLine adds it. The star marks the player's own row. A name longer than 20
            // characters is not cut; it pushes its score to the right.
            text.Append(CultureInfo.InvariantCulture, $"\n{(row.You ? "*" : " ")} {row.Rank,6}  {row.Name,-20} {row.Score,12}");
        }

        return text.ToString();
    }

    private static string SpanTitle(string span) => span switch
    {
        "day" => "today",
        "week" => "this week",
        _ => "all time",
    };

    /// <summary>
    /// The property names of these two records become the JSON keys, so renaming one changes what
    /// scripts read.
    /// </summary>
    private sealed record BoardJson(string Board, string Span, int ApproximateCount, IReadOnlyList<RowJson> Rows);

    private sealed record RowJson(int Rank, string Name, long Score, bool You);
}
