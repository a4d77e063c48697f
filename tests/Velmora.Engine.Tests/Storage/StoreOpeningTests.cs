/*
 * Opens real SQLite files in states that hinder or forbid writing, and checks what is read, which
 * SaveProblem is reported and what later saves leave on disk. SaveChips first makes the file, the
 * test then blocks or alters it, and a store with Schema opens it. The result is read back
 * separately: chips through Reopened, the version and table through plain SQL. The helpers' stores
 * use a Log of their own, so the captured lines come only from the stores under test.
 */
using Microsoft.Data.Sqlite;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;

namespace Velmora.Engine.Tests.Storage;

/// <summary>
/// A store file that cannot be written when the game opens it is still read, so the player keeps
/// their chips, and the first save once it can be written makes it ready; the file carries the
/// version of the game that made it, and a file of a newer game is read and never written.
/// </summary>
public sealed class StoreOpeningTests : IDisposable
{
    private static readonly TableSchema Notes = new("notes", "CREATE TABLE notes (id INTEGER PRIMARY KEY, text TEXT NOT NULL)");
    /// <summary>
    /// SaveChips passes no schema, so finding version 2 and the notes table on disk shows that a
    /// store with this schema has made the file ready.
    /// </summary>
    private static readonly StoreSchema Schema = new(2, [Notes]);

    private readonly TempFolder _folder = new();
    private readonly CapturedLog _lines = new();
    private readonly Log _log = new();

    public StoreOpeningTests() => _log.Attach(_lines);

    private string DbPath => _folder.File("velmora.db");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_file_another_program_is_writing_is_read_and_made_ready_by_the_first_save_after_it_lets_go()
    {
        SaveChips(123456);
        SqliteStore store;
        // Without pooling, disposing the connection really closes the file and so frees its lock
        // at the end of the block.
        using (var other = new SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            other.Open();
            // BEGIN IMMEDIATE takes SQLite's write lock at once while others can still read. The
            // transaction is never committed and ends with the connection.
            using var hold = new SqliteCommand("BEGIN IMMEDIATE", other);
            hold.ExecuteNonQuery();

            store = new SqliteStore(DbPath, _log, Schema);
            Assert.Equal(123456, store.GetInt("playerMoneyNow"));
            Assert.Equal(SaveProblems.InUse, store.SaveProblem);
            store.SetInt("playerMoneyNow", 7);
            store.Save();
            Assert.Equal(SaveProblems.InUse, store.SaveProblem);
        }

        // The value is not set again: the 7 from the failed save must still be waiting in the
        // store and reach the disk now.
        store.Save();
        store.Dispose();

        Assert.Equal((7, 2, true), (Reopened().GetInt("playerMoneyNow"), Version(), HasNotes()));
        // Both the opening and a save met the lock, yet there is one line for the trouble and one
        // for its end.
        Assert.Equal(["cannot be made ready for saves", "saves reach the disk again"], Gist());
    }

    [Fact]
    public void A_file_whose_journal_cannot_be_made_is_read_and_saved_as_soon_as_it_can_be()
    {
        SaveChips(123456);
        // SQLite keeps the shared memory of its write-ahead journal in a file with this name. A
        // folder in its place blocks that file until the folder is deleted below.
        Directory.CreateDirectory(DbPath + "-shm");

        var store = new SqliteStore(DbPath, _log, Schema);
        Assert.Equal(123456, store.GetInt("playerMoneyNow"));
        Assert.Equal(SaveProblems.CannotWrite, store.SaveProblem);
        store.SetInt("playerMoneyNow", 7);
        store.Save();
        Assert.Equal(SaveProblems.CannotWrite, store.SaveProblem);

        Directory.Delete(DbPath + "-shm");
        store.Save();
        store.Dispose();

        Assert.Equal((7, 2, true), (Reopened().GetInt("playerMoneyNow"), Version(), HasNotes()));
        Assert.Equal(["cannot be made ready for saves", "saves reach the disk again"], Gist());
    }

    [Fact]
    public void A_file_of_an_older_game_is_brought_to_this_version_and_a_file_of_a_newer_one_is_read_and_never_written()
    {
        SaveChips(123456);
        using (var older = new SqliteStore(DbPath, _log, Schema))
        {
            Assert.Null(older.SaveProblem);
        }

        Assert.Equal((2, true), (Version(), HasNotes()));
        // One above the version in Schema, which makes the file look like that of a newer game.
        SetVersion(3);

        using (var newer = new SqliteStore(DbPath, _log, Schema))
        {
            Assert.Equal(123456, newer.GetInt("playerMoneyNow"));
            Assert.Equal(SaveProblems.NewerGame, newer.SaveProblem);
            newer.SetInt("playerMoneyNow", 7);
            newer.Save();
            Assert.Equal(SaveProblems.NewerGame, newer.SaveProblem);
        }

        // Neither the chips nor the version changed, although 7 was set and saved on the store
        // above.
        Assert.Equal((123456, 3), (Reopened().GetInt("playerMoneyNow"), Version()));
        Assert.Equal(["was made by a newer version of the game"], Gist());
    }

    [Fact]
    public void A_file_whose_table_has_a_column_the_game_cannot_fill_is_read_and_never_written()
    {
        SaveChips(123456);
        using (var older = new SqliteStore(DbPath, _log, Schema))
        {
            Assert.Null(older.SaveProblem);
        }

        // A later build's notes carry a column every row must give; the version is left as it was.
        Scalar("ALTER TABLE notes RENAME TO old_notes; CREATE TABLE notes (id INTEGER PRIMARY KEY, text TEXT NOT NULL, colour TEXT NOT NULL); DROP TABLE old_notes");

        // The version on disk still equals Schema's, so it cannot give the file away. The store
        // has to notice the extra NOT NULL column, which has no default and would make its inserts
        // fail.
        using (var newer = new SqliteStore(DbPath, _log, Schema))
        {
            Assert.Equal(123456, newer.GetInt("playerMoneyNow"));
            Assert.Equal(SaveProblems.NewerGame, newer.SaveProblem);
            newer.SetInt("playerMoneyNow", 7);
            newer.Save();
        }

        Assert.Equal(123456, Reopened().GetInt("playerMoneyNow"));
        // Assert.Single also checks that the opening and the save together logged just one line,
        // and that line must name the table and column.
        Assert.Contains("notes.colour", Assert.Single(_lines.Lines));
    }

    private void SaveChips(int chips)
    {
        using var store = new SqliteStore(DbPath, new Log());
        store.SetInt("playerMoneyNow", chips);
        store.Save();
    }

    private SqliteStore Reopened()
    {
        // Disposed before it is returned, so no connection to the file stays open; the loaded
        // values can still be read from it.
        var store = new SqliteStore(DbPath, new Log());
        store.Dispose();
        return store;
    }

    // What each log line says, without the path and the driver's words around it.
    private string[] Gist() => _lines.Lines
        .Select(line => new[] { "cannot be made ready for saves", "saves reach the disk again", "was made by a newer version of the game" }
            .FirstOrDefault(gist => line.Contains(gist, StringComparison.OrdinalIgnoreCase)) ?? line)
        .ToArray();

    /// <summary>
    /// SQLite integers come back as boxed long values, so the cast must be to long; a cast to int
    /// would throw.
    /// </summary>
    private long Version() => (long)Scalar("PRAGMA user_version")!;

    private bool HasNotes() => (long)Scalar("SELECT count(*) FROM sqlite_master WHERE name = 'notes'")! == 1;

    private void SetVersion(int version) => Scalar($"PRAGMA user_version = {version}");

    private object? Scalar(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
