using Microsoft.Data.Sqlite;

namespace Velmora.Boards.Storage.Sqlite;

/// <summary>The board store's tables, and how every connection to its file is set up.</summary>
internal static class SqliteSchema
{
    /// <summary>
    /// IF NOT EXISTS leaves an existing table as it is, so a column added here does not reach files
    /// already made. The primary keys of bests, latest, daily_days and daily_attempts are the
    /// conflict targets of the writer's upserts and must match them. The key of bests starts with
    /// board, so finding one player's rows needs the separate index. Times are Unix milliseconds.
    /// </summary>
    private const string Tables =
        "CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY, name TEXT NOT NULL, name_key TEXT NOT NULL UNIQUE,"
        + " secret_hash BLOB NOT NULL, hidden INTEGER NOT NULL DEFAULT 0, flag_reason TEXT, created_at INTEGER NOT NULL);"
        + "CREATE TABLE IF NOT EXISTS bests (board TEXT NOT NULL, span INTEGER NOT NULL, period INTEGER NOT NULL,"
        + " player INTEGER NOT NULL, score INTEGER NOT NULL, reached_at INTEGER NOT NULL,"
        + " PRIMARY KEY (board, span, period, player)) WITHOUT ROWID;"
        + "CREATE INDEX IF NOT EXISTS bests_by_player ON bests (player);"
        + "CREATE TABLE IF NOT EXISTS latest (player INTEGER NOT NULL, board TEXT NOT NULL, score INTEGER NOT NULL,"
        + " at INTEGER NOT NULL, PRIMARY KEY (player, board)) WITHOUT ROWID;"
        + "CREATE TABLE IF NOT EXISTS flagged_reports (id INTEGER PRIMARY KEY, player INTEGER NOT NULL, board TEXT NOT NULL,"
        + " score INTEGER NOT NULL, at INTEGER NOT NULL, reason TEXT NOT NULL);"
        + "CREATE TABLE IF NOT EXISTS keeper_log (id INTEGER PRIMARY KEY, player INTEGER NOT NULL, hidden INTEGER NOT NULL);"
        + "CREATE TABLE IF NOT EXISTS daily_days (day INTEGER PRIMARY KEY, seed BLOB NOT NULL, commitment TEXT NOT NULL,"
        + " closed INTEGER NOT NULL DEFAULT 0);"
        + "CREATE TABLE IF NOT EXISTS daily_attempts (day INTEGER NOT NULL, player INTEGER NOT NULL, actions TEXT NOT NULL,"
        + " taken INTEGER NOT NULL, chips INTEGER NOT NULL, games INTEGER NOT NULL, finished INTEGER NOT NULL,"
        + " started_at INTEGER NOT NULL, PRIMARY KEY (day, player)) WITHOUT ROWID;";

    /// <summary>A connection string for the file; the driver's pool keeps readers' connections open.</summary>
    public static string ConnectionString(string path) =>
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = true, DefaultTimeout = 5 }.ToString();

    /// <summary>Opens a connection in WAL mode that waits for a busy file instead of failing at once.</summary>
    public static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection(ConnectionString(path));
        connection.Open();
        // WAL mode is recorded in the file and so holds for readers too, while synchronous and
        // busy_timeout apply to this connection alone. FULL syncs the log at each commit, which is
        // what lets the writer answer once a commit returns.
        Execute(connection, "PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL; PRAGMA busy_timeout=5000");
        return connection;
    }

    public static void Create(SqliteConnection connection) => Execute(connection, Tables);

    /// <summary>
    /// Runs every statement in the text and takes no parameters, so it suits fixed SQL like the two
    /// constants passed here.
    /// </summary>
    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
