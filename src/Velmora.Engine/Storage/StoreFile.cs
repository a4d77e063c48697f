using Microsoft.Data.Sqlite;
using SQLitePCL;
using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Storage;

/// <summary>
/// Opens the store's database file and reads every entry, writing nothing: a file that can be
/// read is read, whatever can be written. One that cannot be opened for writing (a full disk, a
/// journal that cannot be made) is opened read-only. A file that cannot be read is moved aside,
/// never deleted, so the player's data can still be rescued, and a fresh file is started.
/// </summary>
internal static class StoreFile
{
    private const int SqliteError = 1;
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteReadOnly = 8;
    private const int SqliteIoError = 10;
    private const int SqliteCorrupt = 11;
    private const int SqliteFull = 13;
    private const int SqliteCannotOpen = 14;
    private const int SqliteNotADatabase = 26;

    /// <exception cref="SqliteException">The file cannot be opened at all (no access, locked).</exception>
    public static OpenedFile Open(string path, Log log, Dictionary<string, StoredValue> values)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
        }

        try
        {
            return OpenAndLoad(path, values);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            values.Clear();
            var aside = BrokenFile.MoveAside(path);
            log.Write($"Store file {path} could not be read ({e.Message}); moved it to {aside} and started a fresh store");
            return OpenAndLoad(path, values);
        }
    }

    /// <summary>A read-write connection to the file, for a store opened read-only once it may be written.</summary>
    /// <exception cref="SqliteException">The file still cannot be opened for writing.</exception>
    public static SqliteConnection OpenForWriting(string path) => Connect(ReadWrite(path));

    /// <summary>Whether the connection may write: SQLite opens a file it may not write read-only.</summary>
    public static bool IsWritable(SqliteConnection connection) => raw.sqlite3_db_readonly(connection.Handle, "main") != 1;

    private static OpenedFile OpenAndLoad(string path, Dictionary<string, StoredValue> values)
    {
        CreatePrivately(path);
        try
        {
            return new OpenedFile(ConnectAndLoad(ReadWrite(path), values, out var badRows), badRows, null);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteBusy or SqliteLocked or SqliteReadOnly or SqliteIoError or SqliteFull or SqliteCannotOpen)
        {
            foreach (var way in ReadOnlyWays(path))
            {
                try
                {
                    return new OpenedFile(ConnectAndLoad(way, values, out var badRows), badRows, e);
                }
                catch (SqliteException)
                {
                    // The next way, if any; else the failure to open it for writing says why.
                }
            }

            throw;
        }
    }

    // Read-only, a file in WAL mode still wants its shared-memory file; with none to be had, a file
    // whose write-ahead log is empty holds everything and is read as it stands.
    private static IEnumerable<SqliteConnectionStringBuilder> ReadOnlyWays(string path)
    {
        yield return new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false, DefaultTimeout = 1 };
        var wal = new FileInfo(path + "-wal");
        if (!wal.Exists || wal.Length == 0)
        {
            var asItStands = new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1";
            yield return new SqliteConnectionStringBuilder { DataSource = asItStands, Mode = SqliteOpenMode.ReadOnly, Pooling = false, DefaultTimeout = 1 };
        }
    }

    private static SqliteConnection ConnectAndLoad(SqliteConnectionStringBuilder way, Dictionary<string, StoredValue> values, out List<RescuedRows.BadRow> badRows)
    {
        var connection = Connect(way);
        try
        {
            values.Clear();
            badRows = Load(connection, values);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // Without pooling, disposing the connection really closes the file, so it can be moved aside.
    // The driver waits for a busy file for whole seconds; one is the least it allows.
    private static SqliteConnectionStringBuilder ReadWrite(string path) => new() { DataSource = path, Pooling = false, DefaultTimeout = 1 };

    private static SqliteConnection Connect(SqliteConnectionStringBuilder text)
    {
        var connection = new SqliteConnection(text.ToString());
        try
        {
            connection.Open();
            using var command = new SqliteCommand("PRAGMA busy_timeout=100", connection);
            command.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // An empty file is an empty database. Made here with mode 0600, the store is the player's alone,
    // and so are its journal files, which SQLite makes with the store's mode.
    private static void CreatePrivately(string path)
    {
        if (File.Exists(path) || Directory.Exists(path) || OperatingSystem.IsWindows())
        {
            return;
        }

        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        };
        try
        {
            new FileStream(path, options).Dispose();
        }
        catch (IOException)
        {
            // Made meanwhile, or not makeable at all: opening the store says which.
        }
    }

    // Every row that fits its kind is read; the others are returned with what is wrong with them.
    // An empty database has no entries yet; any other file without them is not a store.
    private static List<RescuedRows.BadRow> Load(SqliteConnection connection, Dictionary<string, StoredValue> values)
    {
        var badRows = new List<RescuedRows.BadRow>();
        if (StoreSetUp.IsEmpty(connection))
        {
            return badRows;
        }

        using var command = new SqliteCommand("SELECT key, kind, value FROM entries", connection);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            if (StoredRow.Read(reader, out var fault) is { } value)
            {
                values[key] = value;
            }
            else
            {
                badRows.Add(new RescuedRows.BadRow(key, fault));
            }
        }

        return badRows;
    }
}
