using Microsoft.Data.Sqlite;
using SQLitePCL;
using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Storage;

/// <summary>
/// Opens the store's database file and reads every entry. A file that cannot be read is moved
/// aside, never deleted, so the player's data can still be rescued, and a fresh file is started.
/// </summary>
internal static class StoreFile
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private const string Schema =
        "CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value NOT NULL) WITHOUT ROWID";

    /// <exception cref="SqliteException">The file cannot be opened at all (no access, locked).</exception>
    public static SqliteConnection Open(string path, Log log, Dictionary<string, StoredValue> values, TableSchema[] tables)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
        }

        try
        {
            return OpenAndLoad(path, values, log, tables);
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            values.Clear();
            var aside = BrokenFile.MoveAside(path);
            log.Write($"Store file {path} could not be read ({e.Message}); moved it to {aside} and started a fresh store");
            return OpenAndLoad(path, values, log, tables);
        }
    }

    private static bool IsUnreadable(Exception e) =>
        e is SqliteException { SqliteErrorCode: SqliteError or SqliteCorrupt or SqliteNotADatabase };

    private static SqliteConnection OpenAndLoad(string path, Dictionary<string, StoredValue> values, Log log, TableSchema[] tables)
    {
        // Without pooling, disposing the connection really closes the file, so it can be moved aside.
        var text = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        CreatePrivately(path);
        var connection = new SqliteConnection(text);
        try
        {
            connection.Open();
            Execute(connection, "PRAGMA busy_timeout=100");
            if (IsEmpty(connection))
            {
                Execute(connection, Schema);
            }

            // Only a file that reads as ours is switched to WAL, so a foreign file is moved aside untouched;
            // a file that can be read but not written is read as it is, so the player keeps their chips.
            var badRows = Load(connection, values);
            if (raw.sqlite3_db_readonly(connection.Handle, "main") != 1)
            {
                Execute(connection, "PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL");
                foreach (var table in tables)
                {
                    CreateIfMissing(connection, table);
                }

                RescuedRows.MoveAside(connection, badRows, log);
            }
            else
            {
                RescuedRows.Skip(badRows, log, "the file cannot be written");
            }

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

    private static bool IsEmpty(SqliteConnection connection)
    {
        using var command = new SqliteCommand("SELECT count(*) FROM sqlite_master", connection);
        return (long)command.ExecuteScalar()! == 0;
    }

    private static void CreateIfMissing(SqliteConnection connection, TableSchema table)
    {
        using var command = new SqliteCommand("SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = $name", connection);
        command.Parameters.AddWithValue("$name", table.Name);
        if ((long)command.ExecuteScalar()! == 0)
        {
            Execute(connection, table.CreateSql);
            return;
        }

        AddMissingColumns(connection, table);
    }

    private static void AddMissingColumns(SqliteConnection connection, TableSchema table)
    {
        if (table.AddedColumns.Count == 0)
        {
            return;
        }

        var present = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        using (var command = new SqliteCommand("SELECT name FROM pragma_table_info($name)", connection))
        {
            command.Parameters.AddWithValue("$name", table.Name);
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                present.Add(reader.GetString(0));
            }
        }

        foreach (var column in table.AddedColumns)
        {
            if (!present.Contains(column.Split(' ', 2)[0]))
            {
                Execute(connection, $"ALTER TABLE \"{table.Name}\" ADD COLUMN {column}");
            }
        }
    }

    // Every row that fits its kind is read; the others are returned with what is wrong with them.
    private static List<RescuedRows.BadRow> Load(SqliteConnection connection, Dictionary<string, StoredValue> values)
    {
        var badRows = new List<RescuedRows.BadRow>();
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

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
