/*
 * Runs the shared store contract against SqliteStore and adds the cases that depend on a real
 * file: unreadable files, locks, file permissions, bad rows and extra tables. xUnit builds a new
 * instance for each test case, so each gets its own folder, log and list of stores. OpenStore
 * creates a store on DbPath and notes it in _opened, from which Dispose closes it. Several tests
 * go behind the store's back with a plain SQLite connection, to prepare the file or to read what
 * reached it.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Engine.Tests.Diagnostics;

namespace Velmora.Engine.Tests.Storage;

public sealed class SqliteStoreTests : StoreContractTests, IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly CapturedLog _lines = new();
    private readonly Log _log = new();
    private readonly List<SqliteStore> _opened = new();

    public SqliteStoreTests()
    {
        _log.Attach(_lines);
    }

    private string DbPath => _folder.File("velmora.db");

    /// <summary>
    /// Two ways for a file to be unusable: bytes that are no database, and a valid database whose
    /// tables belong to something else. The second shows that being readable by SQLite is not
    /// enough.
    /// </summary>
    public static TheoryData<string, Action<string>> UnreadableFiles => new()
    {
        { "garbage bytes", path => File.WriteAllBytes(path, Enumerable.Range(0, 5000).Select(i => (byte)(i * 7)).ToArray()) },
        { "another program's database", path => RunSql(path, "CREATE TABLE scores (name TEXT); INSERT INTO scores VALUES ('x')") },
    };

    public void Dispose()
    {
        // Stores go before the folder, because an open database file can block the deletion of its
        // folder.
        _opened.ForEach(store => store.Dispose());
        _folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFileIsMovedAsideAndAFreshStoreStarts(string fixture, Action<string> writeFile)
    {
        writeFile(DbPath);
        // Read before the store opens, since opening moves the file away; the copy set aside must
        // match byte for byte.
        var original = File.ReadAllBytes(DbPath);

        var store = OpenStore();

        var aside = Assert.Single(Directory.GetFiles(_folder.Path, "velmora.db.broken-*"));
        Assert.True(original.SequenceEqual(File.ReadAllBytes(aside)), fixture);
        var line = Assert.Single(_lines.Lines);
        Assert.Contains(aside, line);
        Assert.False(store.HasKey("playerMoneyNow"));

        store.SetInt("playerMoneyNow", 42);
        store.Save();
        Assert.Equal(42, Reopen(store).GetInt("playerMoneyNow"));
        // Still the one line from the first opening: the fresh file must reopen without a
        // complaint.
        Assert.Single(_lines.Lines);
    }

    /// <summary>
    /// The stamp must not follow the current culture. Under th-TH the default calendar is Buddhist,
    /// so the year 2025 would be written as 2568, and the invariant parse below would land 543
    /// years away from the file's write time.
    /// </summary>
    [Theory]
    [InlineData("fi-FI")]
    [InlineData("th-TH")]
    public void AFileMovedAsideIsNamedForTheTimeInEveryLocale(string locale)
    {
        File.WriteAllText(DbPath, "not a database");
        var written = File.GetLastWriteTime(DbPath);

        RollingFileLogTests.InCulture(locale, () => OpenStore());

        var name = Path.GetFileName(Assert.Single(Directory.GetFiles(_folder.Path, "velmora.db.broken-*")));
        var time = DateTime.ParseExact(name["velmora.db.broken-".Length..], "yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        Assert.InRange(time, written.AddMinutes(-1), written.AddMinutes(1));
    }

    [Fact]
    public void ASaveToALockedFileFailsQuicklyAndItsChangesGoOutWithTheNextSave()
    {
        var store = OpenStore();
        store.SetInt("camX", 1);
        // BEGIN IMMEDIATE takes the write lock at once without writing anything. Leaving the block
        // disposes the connection, which rolls back and frees the lock; with pooling on, the file
        // could stay open past that point.
        using (var other = new SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            other.Open();
            using var hold = new SqliteCommand("BEGIN IMMEDIATE", other);
            hold.ExecuteNonQuery();

            var clock = Stopwatch.StartNew();
            store.Save();

            Assert.True(clock.ElapsedMilliseconds < 1000, $"a locked save took {clock.ElapsedMilliseconds} ms");
            Assert.StartsWith("Store save failed, 1 changes kept for the next save", Assert.Single(_lines.Lines));
            Assert.Equal(SaveProblems.InUse, store.SaveProblem);
        }

        // Nothing is set between the two saves, so the value found after reopening must be the
        // change kept from the failed one.
        store.Save();

        Assert.Null(store.SaveProblem);
        Assert.Equal(1, Reopen(store).GetInt("camX"));
        Assert.Equal("Store saves reach the disk again.", _lines.Lines[^1]);
        Assert.Equal(2, _lines.Lines.Count);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void TheStoreAndItsJournalAreThePlayersAlone()
    {
        var store = OpenStore();
        store.SetInt("playerMoneyNow", 42);
        store.Save();

        // Checked while the store is open, because SQLite normally removes the -wal file when the
        // last connection closes.
        Assert.All([DbPath, DbPath + "-wal"], path => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path)));
    }

    [Fact]
    public void AKeyReadAsAnotherKindReadsAsTheDefaultWithOneLogLine()
    {
        var store = OpenStore();
        store.SetString("playerMoneyNow", "5000 chips");

        Assert.Equal(5000, store.GetInt("playerMoneyNow", 5000));
        // The repeated read must give the default again without adding a second log line.
        Assert.Equal(5000, store.GetInt("playerMoneyNow", 5000));
        Assert.Equal("Store entry 'playerMoneyNow' holds String, not Int; it reads as the default.", Assert.Single(_lines.Lines));
    }

    protected override IKeyValueStore Open() => OpenStore();

    protected override IKeyValueStore Reopen(IKeyValueStore store)
    {
        ((SqliteStore)store).Dispose();
        // Already disposed, so it leaves the list that Dispose walks. Nothing is saved here, as
        // the contract asks.
        _opened.Remove((SqliteStore)store);
        return OpenStore();
    }

    /// <summary>
    /// Each case is the kind and value of a row written straight into the table, with the reason
    /// expected in the log. Kinds 0, 1 and 2 stand for Int, Float and String. 3000000000 is above
    /// int.MaxValue (2147483647), and 1e300 is above the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("0, 3000000000", "3000000000 is outside the range of an integer")]
    [InlineData("0, 'abc'", "its value is not of its kind, Int")]
    [InlineData("0, 12.5", "its value is not of its kind, Int")]
    [InlineData("1, 1e300", "is outside the range of a float")]
    [InlineData("2, 42", "its value is not of its kind, String")]
    [InlineData("9, 1", "unknown value kind 9")]
    [InlineData("'x', 1", "its kind is not a number")]
    public void ABadRowIsSkippedAndKeptAsideAndEveryOtherValueIsKept(string kindAndValue, string fault)
    {
        // Uses a log of its own, so _lines holds just what the reopening writes, and closes before
        // RunSql touches the file.
        using (var store = new SqliteStore(DbPath, new Log()))
        {
            store.SetInt("playerMoneyNow", 123456);
            store.SetFloat("camX", 2.5f);
            store.Save();
        }

        RunSql(DbPath, $"INSERT INTO entries (key, kind, value) VALUES ('launchCounter', {kindAndValue})");

        var reopened = OpenStore();

        Assert.Equal(123456, reopened.GetInt("playerMoneyNow"));
        Assert.Equal(2.5f, reopened.GetFloat("camX"));
        Assert.False(reopened.HasKey("launchCounter"));
        Assert.Equal(4, reopened.GetInt("launchCounter", 4));
        Assert.Empty(Directory.GetFiles(_folder.Path, "velmora.db.broken-*"));
        var line = Assert.Single(_lines.Lines);
        Assert.StartsWith("Store entry 'launchCounter' skipped (", line);
        Assert.Contains(fault, line);
        Assert.EndsWith("kept aside in the table rescued.", line);

        // The first opening has moved the bad row to the rescued table, so a second opening finds
        // nothing to report.
        Reopen(reopened);
        Assert.Single(_lines.Lines);
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var rescued = new SqliteCommand("SELECT key, reason FROM rescued", connection);
        using var row = rescued.ExecuteReader();
        Assert.True(row.Read());
        Assert.Equal("launchCounter", row.GetString(0));
        Assert.Contains(fault, row.GetString(1));
    }

    [Fact]
    public void AQueuedWriteGoesOutWithTheKeysAndAFileWithoutItsTableGetsOne()
    {
        var older = OpenStore();
        older.SetInt("playerMoneyNow", 7);
        older.Save();
        // The file now exists without the notes table. This store stays in _opened, so Dispose is
        // called on it once more at the end.
        older.Dispose();
        var table = new TableSchema("notes", "CREATE TABLE notes (id INTEGER PRIMARY KEY, text TEXT NOT NULL, amount INTEGER NOT NULL)");

        var store = new SqliteStore(DbPath, _log, table);
        _opened.Add(store);
        store.SetInt("playerMoneyNow", 8);
        // Five billion does not fit in an int, so the amount must travel as a 64-bit value.
        store.Queue(new StoreWrite("notes", "INSERT INTO notes (text, amount) VALUES (?1, ?2)", "won", 5_000_000_000L));
        store.Save();

        // Reopens without the notes schema; the table and its row must still be in the file.
        Assert.Equal(8, Reopen(store).GetInt("playerMoneyNow"));
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT text || ' ' || amount FROM notes", connection);
        Assert.Equal("won 5000000000", command.ExecuteScalar());
        Assert.Empty(_lines.Lines);
    }

    /// <summary>
    /// Opening creates the file if it is absent, which the foreign database case relies on. Without
    /// pooling, disposal closes the file, so a store can then open or move it.
    /// </summary>
    private static void RunSql(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    private SqliteStore OpenStore()
    {
        var store = new SqliteStore(DbPath, _log);
        _opened.Add(store);
        return store;
    }
}
