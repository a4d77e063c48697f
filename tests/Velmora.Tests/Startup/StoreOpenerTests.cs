/*
 * Damages the database path in two ways and checks what StoreOpener.Open gives back: a store that
 * still takes values for the session, names its SaveProblem and logs one line. CapturedLog is
 * attached to the log handed to the opener, while helper stores get a Log of their own so that
 * their lines are not counted.
 */
using Velmora.App.Startup;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Profile;
using Velmora.Tests.Platform;

namespace Velmora.Tests.Startup;

/// <summary>A store that cannot be written still gives the player their chips, and says why nothing is saved.</summary>
public sealed class StoreOpenerTests : IDisposable
{
    private readonly TempDatabase _database = new();
    private readonly CapturedLog _lines = new();
    private readonly Log _log = new();

    public StoreOpenerTests() => _log.Attach(_lines);

    public void Dispose() => _database.Dispose();

    [Fact]
    public void A_store_that_can_be_read_but_not_written_is_read_and_says_so()
    {
        // The block closes the store before the file's bytes are edited, so that the value is on
        // disk and the file is released.
        using (var store = new SqliteStore(_database.Path, new Log()))
        {
            store.SetInt(CurrencyKeys.PlayerMoneyNow, 123456);
            store.Save();
        }

        // A write version above 2 in the file's header: SQLite reads the file but refuses every write.
        var bytes = File.ReadAllBytes(_database.Path);
        bytes[18] = 3;
        File.WriteAllBytes(_database.Path, bytes);

        var opened = StoreOpener.Open(_database.Path, _log);
        Assert.Equal(123456, opened.GetInt(CurrencyKeys.PlayerMoneyNow));
        opened.SetInt(CurrencyKeys.PlayerMoneyNow, 7);
        opened.Save();

        // The new value lives for the session, while the file keeps 123456, as the reread at the
        // end shows.
        Assert.Equal(7, opened.GetInt(CurrencyKeys.PlayerMoneyNow));
        Assert.Equal(SaveProblems.CannotWrite, opened.SaveProblem);
        // Exactly one line is allowed, even though a save was tried as well.
        Assert.Contains("can be read but not written", Assert.Single(_lines.Lines));
        (opened as IDisposable)?.Dispose();
        using var reread = new SqliteStore(_database.Path, new Log());
        Assert.Equal(123456, reread.GetInt(CurrencyKeys.PlayerMoneyNow));
    }

    [Fact]
    public void A_store_path_that_is_a_folder_gives_a_session_in_memory_that_says_so()
    {
        // A folder in the database's place means that there is no file to read or write.
        Directory.CreateDirectory(_database.Path);

        var opened = StoreOpener.Open(_database.Path, _log);
        opened.SetInt(CurrencyKeys.PlayerMoneyNow, 7);
        opened.Save();

        Assert.Equal(7, opened.GetInt(CurrencyKeys.PlayerMoneyNow));
        Assert.Equal(SaveProblems.IsFolder, opened.SaveProblem);
        Assert.Contains("kept in memory only", Assert.Single(_lines.Lines));
    }
}
