using Microsoft.Data.Sqlite;

namespace Velmora.Engine.Storage;

/// <summary>
/// Readies a store file for saves: write-ahead logging, then in one transaction the entries and
/// the game's tables where they are missing, the columns added since, and the file's version.
/// </summary>
internal static class StoreSetUp
{
    private const string EntriesSql =
        "CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value NOT NULL) WITHOUT ROWID";

    /// <summary>The version the file says it was made by; 0 for a file made before versions.</summary>
    public static int VersionOf(SqliteConnection connection, SqliteTransaction? transaction = null) =>
        (int)(long)Scalar(connection, "PRAGMA user_version", transaction)!;

    public static bool IsEmpty(SqliteConnection connection) => (long)Scalar(connection, "SELECT count(*) FROM sqlite_master")! == 0;

    /// <exception cref="SqliteException">The file cannot be written (locked, full, read-only).</exception>
    public static void Run(SqliteConnection connection, StoreSchema schema)
    {
        Execute(connection, "PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL");
        using var transaction = connection.BeginTransaction(deferred: false);
        Execute(connection, EntriesSql, transaction);
        foreach (var table in schema.Tables)
        {
            CreateIfMissing(connection, table, transaction);
        }

        if (schema.Version > VersionOf(connection, transaction))
        {
            Execute(connection, $"PRAGMA user_version = {schema.Version}", transaction);
        }

        transaction.Commit();
    }

    private static void CreateIfMissing(SqliteConnection connection, TableSchema table, SqliteTransaction transaction)
    {
        using var command = new SqliteCommand("SELECT name FROM pragma_table_info($name)", connection, transaction);
        command.Parameters.AddWithValue("$name", table.Name);
        var present = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
            {
                present.Add(reader.GetString(0));
            }
        }

        if (present.Count == 0)
        {
            Execute(connection, table.CreateSql, transaction);
            return;
        }

        foreach (var column in table.AddedColumns)
        {
            if (!present.Contains(column.Split(' ', 2)[0]))
            {
                Execute(connection, $"ALTER TABLE \"{table.Name}\" ADD COLUMN {column}", transaction);
            }
        }
    }

    private static object? Scalar(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = new SqliteCommand(sql, connection, transaction);
        return command.ExecuteScalar();
    }

    private static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = new SqliteCommand(sql, connection, transaction);
        command.ExecuteNonQuery();
    }
}
