/*
 * Prints the player's career figures from the game history, as text or as one JSON object. The
 * constructor registers the two options; Run resolves the data folder, opens a history reader on
 * the store file there, asks it for the figures under the career filter and passes them to
 * FigureLines for the chosen form. A SQLite failure on the way ends in a message on the error
 * writer and exit code 1.
 */
using System.CommandLine;
using Microsoft.Data.Sqlite;
using Velmora.App.Startup;
using Velmora.Engine.Diagnostics;
using Velmora.History;
using Velmora.Platform.Local;

namespace Velmora.App.Commands;

/// <summary><c>velmora stats</c>: the player's career figures from the game history, as text or JSON.</summary>
public sealed class StatsCommand : LineCommand
{
    /// <summary>The word that names the tool on the command line.</summary>
    public const string Word = "stats";

    public const string Help = """
        velmora stats: the career figures of every game played, from the game history.

        Usage:
          velmora stats [options]

        Options:
          --json               one JSON object instead of text
          --data-dir DIR       read the history kept in DIR
                               (default: $XDG_DATA_HOME/velmora, else ~/.local/share/velmora)
          --help               show this text
        """;

    public const string Title = "Velmora career";

    private readonly Option<bool> _json = LineOptions.Flag("--json");
    private readonly Option<string> _dataDir = LineOptions.Path("--data-dir", "a folder");

    public StatsCommand()
        : base(Word, Help)
    {
        Add(_json);
        Add(_dataDir);
    }

    /// <returns>0 with the figures (zeros before the first game), 1 when the history cannot be read.</returns>
    protected override int Run(ParseResult line, TextWriter output, TextWriter error)
    {
        var folder = DataFolder.Resolve(line.GetValue(_dataDir), Environment.GetEnvironmentVariable);
        // The game opens its store under this same name, and its own statistics read the history
        // from that file.
        var path = Path.Combine(folder, DataFolder.StoreFileName);
        try
        {
            var clock = new SystemWallClock();
            var log = new Log();
            // Log lines go to the error writer, so the output holds nothing but the figures and
            // --json stays parseable.
            log.Attach(new WriterLog(error));
            using var history = new HistoryReader(path, () => clock.Now, log);
            var figures = history.Figures(HistoryFilter.Career);
            // The text's trailing line breaks are trimmed because WriteLine adds the last one.
            output.WriteLine(line.GetValue(_json) ? FigureLines.Json(figures) : FigureLines.Text(Title, figures).TrimEnd());
            return 0;
        }
        catch (SqliteException e)
        {
            error.WriteLine($"The game history in {path} could not be read: {e.Message}");
            return 1;
        }
    }
}
