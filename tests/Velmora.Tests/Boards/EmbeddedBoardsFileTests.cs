/*
 * Checks how EmbeddedBoardsFile.Open fills a boards file: from the scores table of an older store
 * file when a path to one is given, or with house players when that path is null. OldTable writes
 * such a table by hand with SQLite, Open turns it into boards, and PageAroundAsync reads them back
 * by span. OldRows then counts the old table again to show that the import left its rows in place.
 * Both tests work in temporary folders and take the time from the system clock.
 */
using Microsoft.Data.Sqlite;
using Velmora.Boards.Catalog;
using Velmora.Boards.Time;
using Velmora.Engine.Diagnostics;
using Velmora.Platform.Local;
using Velmora.Tests.Platform;
using Velmora.Ui;

namespace Velmora.Tests.Boards;

/// <summary>The boards kept on this computer: made once from the boards an older game kept in the store's file, or filled with the house's players.</summary>
public class EmbeddedBoardsFileTests
{
    [Fact]
    public async Task The_old_table_becomes_each_players_best_of_each_span_with_its_rivals_as_the_houses_and_is_left_as_it_was()
    {
        using var folder = new TempDatabase();
        // The old table holds local time as text without an offset, so the rows are built from
        // local time although the boards' clock gives UTC.
        var now = SystemBoardClock.Instance.UtcNow.LocalDateTime;
        // "Mara" and "mara" count as one player with three scores. The best of all is 9000, forty
        // days old; the best of today is 5200, beating the 5000 written under the other spelling.
        // Lucky Moreau has no recent score and so must be missing from the day's board.
        OldTable(folder.Path,
            ("Mara", 9000, now.AddDays(-40)), ("Mara", 5000, now.AddMinutes(-1)), ("mara", 5200, now.AddMinutes(-2)),
            ("Lucky Moreau", 84000, now.AddDays(-30)), ("Ines", 7000, now.AddMinutes(-5)));
        var log = new Log();
        var boardsFile = Path.Combine(Path.GetDirectoryName(folder.Path)!, EmbeddedBoardsFile.FileName);

        await using (var boards = EmbeddedBoardsFile.Open(boardsFile, folder.Path, SystemBoardClock.Instance, log))
        {
            var all = await boards.PageAroundAsync(BoardCatalog.Richest, BoardSpan.All, 0, SystemBoardClock.Instance.UtcNow);
            var today = await boards.PageAroundAsync(BoardCatalog.Richest, BoardSpan.Day, 0, SystemBoardClock.Instance.UtcNow);
            Assert.Equal(["Lucky Moreau (house):84000", "Mara:9000", "Ines:7000"], all.Rows.Select(r => $"{r.Name}:{r.Score}"));
            Assert.Equal(["Ines:7000", "Mara:5200"], today.Rows.Select(r => $"{r.Name}:{r.Score}"));
            Assert.NotNull(boards.PlayerNamed("Mara"));
        }

        // All five rows are still there: the import reads the old table and takes nothing out of
        // it.
        Assert.Equal(5, OldRows(folder.Path));
        Assert.False(File.Exists(boardsFile + ".new"));
        // This Open meets a boards file that already exists, with the old table still beside it.
        // The count must stay at three, so the old rows bring in no further players.
        await using var again = EmbeddedBoardsFile.Open(boardsFile, folder.Path, SystemBoardClock.Instance, log);
        Assert.Equal(3, (await again.PageAroundAsync(BoardCatalog.Richest, BoardSpan.All, 0, SystemBoardClock.Instance.UtcNow)).ApproximateCount);
    }

    [Fact]
    public async Task A_new_player_finds_the_boards_filled_with_the_houses_players_spread_over_the_spans()
    {
        using var folder = new TempDatabase();
        await using var boards = EmbeddedBoardsFile.Open(folder.Path, null, SystemBoardClock.Instance, new Log());

        var all = await boards.PageAroundAsync(BoardCatalog.Wins, BoardSpan.All, 0, SystemBoardClock.Instance.UtcNow);
        var today = await boards.PageAroundAsync(BoardCatalog.Wins, BoardSpan.Day, 0, SystemBoardClock.Instance.UtcNow);

        Assert.Equal(64, all.ApproximateCount);
        // At least one of the 64 house players must have a score today, but not all of them, or
        // the day's board would be no different from the full one.
        Assert.InRange(today.ApproximateCount, 1, 63);
        Assert.All(all.Rows, row => Assert.EndsWith(" (house)", row.Name, StringComparison.Ordinal));
    }

    private static void OldTable(string path, params (string Player, long Score, DateTime At)[] scores)
    {
        // Without pooling, disposing the connection really closes the file; a pooled handle could
        // keep it locked when the boards open it or the folder is deleted.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var create = new SqliteCommand("CREATE TABLE scores (board TEXT NOT NULL, player TEXT NOT NULL, score INTEGER NOT NULL, reported_at TEXT NOT NULL)", connection);
        create.ExecuteNonQuery();
        foreach (var (player, score, at) in scores)
        {
            using var insert = new SqliteCommand("INSERT INTO scores VALUES ($board, $player, $score, $at)", connection);
            insert.Parameters.AddWithValue("$board", GPGSIds.leaderboard_richest_ones);
            insert.Parameters.AddWithValue("$player", player);
            insert.Parameters.AddWithValue("$score", score);
            // The invariant culture keeps the separators and the calendar the same on every
            // machine.
            insert.Parameters.AddWithValue("$at", at.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture));
            insert.ExecuteNonQuery();
        }
    }

    private static long OldRows(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var count = new SqliteCommand("SELECT count(*) FROM scores", connection);
        // SQLite integers arrive boxed as long, so unboxing straight to int would throw.
        return (long)count.ExecuteScalar()!;
    }
}
