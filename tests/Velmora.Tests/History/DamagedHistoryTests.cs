using Microsoft.Data.Sqlite;
using Velmora.Composition;
using Velmora.Engine.Diagnostics;
using Velmora.History;
using Velmora.Ui;

namespace Velmora.Tests.History;

/// <summary>
/// A history another build or a hand has changed: a row that cannot be read is skipped with one
/// log line and the rest is read; a table that lacks a column the record reads is left out, never
/// half read.
/// </summary>
public sealed class DamagedHistoryTests : IDisposable
{
    private readonly KnownHistory _history = new();
    private readonly CapturedLog _lines = new();
    private readonly Log _log = new();

    public DamagedHistoryTests() => _log.Attach(_lines);

    public void Dispose() => _history.Dispose();

    public static TheoryData<string, int, int, string> BadRows => new()
    {
        // Wednesday's summary of every table at -5 games or with text for its net, and a game whose stake is text.
        { "UPDATE game_days SET games = -5 WHERE table_id = '*' AND day <> 0 AND games = 2", 9, 12, "game_days" },
        { "UPDATE game_days SET net = 'lots' WHERE table_id = '*' AND day <> 0 AND games = 2", 9, 12, "game_days" },
        { "UPDATE games SET stake = 'ten' WHERE id = 12", 11, 11, "games" },
    };

    [Theory]
    [MemberData(nameof(BadRows))]
    public void A_row_that_cannot_be_read_is_skipped_with_one_log_line(string damage, int thisWeek, int recent, string table)
    {
        Run(damage);
        using var reader = new HistoryReader(_history.Path, () => KnownHistory.Now, _log);

        for (var look = 0; look < 2; look++)
        {
            Assert.Equal(thisWeek, reader.Figures(new HistoryFilter(null, Period.ThisWeek)).Games);
            Assert.Equal(12, reader.Figures(HistoryFilter.Career).Games);
            Assert.Equal(recent, reader.Recent(HistoryFilter.Career, 100).Count);
        }

        Assert.Contains($"A row of the history's {table} cannot be read", Assert.Single(_lines.Lines));
    }

    [Fact]
    public void A_games_table_without_a_column_the_record_reads_leaves_out_the_games_and_keeps_the_figures()
    {
        Run("ALTER TABLE games DROP COLUMN chips_after");
        using var reader = new HistoryReader(_history.Path, () => KnownHistory.Now, _log);

        Assert.Equal(12, reader.Figures(HistoryFilter.Career).Games);
        Assert.Empty(reader.Recent(HistoryFilter.Career, 100));
        Assert.Empty(reader.ChipsLine(HistoryFilter.Career, 500));
        Assert.Equal("The history's games lack the column chips_after; your record leaves them out.", Assert.Single(_lines.Lines));

        var game = new HeadlessGame();
        game.Host.Game.Services.Add(reader);
        game.Load(SceneNames.Stats);
        game.Host.Step();
        Assert.Equal("12", game.Host.Text("Canvas/Board/Figures/Value0"));
        Assert.Empty(game.Host.Get("Canvas/Board/Hands/HandList/Content").Children);
    }

    private void Run(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={_history.Path};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
