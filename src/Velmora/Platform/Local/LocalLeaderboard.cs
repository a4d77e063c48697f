using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Velmora.Platform.Local;

/// <summary>
/// The desktop's leaderboards: every reported score in a table of the store's own database
/// file, read back as each player's best within a time span. The table and its rivals are made
/// the first time. Open the store first: to the store, a new file that already holds a table but
/// not its own looks broken.
/// </summary>
public sealed class LocalLeaderboard : IDisposable
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private const string Schema =
        "CREATE TABLE scores (board TEXT NOT NULL, player TEXT NOT NULL, score INTEGER NOT NULL, reported_at TEXT NOT NULL);"
        + "CREATE INDEX scores_by_board ON scores (board, reported_at)";

    private const string InsertSql =
        "INSERT INTO scores (board, player, score, reported_at) VALUES ($board, $player, $score, $at)";

    private const string StandingsSql =
        "SELECT player, MAX(score) AS best FROM scores WHERE board = $board AND reported_at >= $since "
        + "GROUP BY player ORDER BY best DESC, player";

    private readonly Func<DateTime> _now;
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _insert;
    private readonly SqliteCommand _standings;

    /// <exception cref="SqliteException">The file cannot be opened or written.</exception>
    public LocalLeaderboard(string databasePath, Func<DateTime> now)
    {
        _now = now;
        // The driver retries a busy file for whole seconds; one is the least it allows.
        var text = new SqliteConnectionStringBuilder { DataSource = databasePath, Pooling = false, DefaultTimeout = 1 }.ToString();
        _connection = new SqliteConnection(text);
        _insert = Command(InsertSql, "$board", "$player", "$score", "$at");
        _standings = Command(StandingsSql, "$board", "$since");
        try
        {
            _connection.Open();
            Execute("PRAGMA busy_timeout=100; PRAGMA synchronous=NORMAL");
            if (!HasTable())
            {
                CreateWithRivals();
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Keeps a score made now.</summary>
    /// <exception cref="SqliteException">The file cannot be written (locked, full).</exception>
    public void Record(string board, string player, long score) => Insert(board, player, score, _now());

    /// <summary>Each player's best score on the board within the span, best first, ties by name.</summary>
    /// <exception cref="SqliteException">The file cannot be read.</exception>
    public IReadOnlyList<Standing> Standings(string board, LeaderboardTimeSpan span)
    {
        _standings.Parameters["$board"].Value = board;
        _standings.Parameters["$since"].Value = Text(Since(span, _now()));
        var standings = new List<Standing>();
        using var reader = _standings.ExecuteReader();
        while (reader.Read())
        {
            standings.Add(new Standing(reader.GetString(0), reader.GetInt64(1)));
        }

        return standings;
    }

    public void Dispose()
    {
        _standings.Dispose();
        _insert.Dispose();
        _connection.Dispose();
    }

    private static DateTime Since(LeaderboardTimeSpan span, DateTime now) => span switch
    {
        LeaderboardTimeSpan.Daily => now.Date,
        LeaderboardTimeSpan.Weekly => now.AddDays(-7),
        _ => DateTime.MinValue,
    };

    private static string Text(DateTime time) => time.ToString(TimeFormat, CultureInfo.InvariantCulture);

    private void Insert(string board, string player, long score, DateTime at)
    {
        _insert.Parameters["$board"].Value = board;
        _insert.Parameters["$player"].Value = player;
        _insert.Parameters["$score"].Value = score;
        _insert.Parameters["$at"].Value = Text(at);
        _insert.ExecuteNonQuery();
    }

    private bool HasTable()
    {
        using var command = new SqliteCommand("SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'scores'", _connection);
        return (long)command.ExecuteScalar()! > 0;
    }

    private void CreateWithRivals()
    {
        using var transaction = _connection.BeginTransaction();
        _insert.Transaction = transaction;
        Execute(Schema, transaction);
        var now = _now();
        foreach (var (board, player, score, daysAgo) in RivalSeed.Scores())
        {
            Insert(board, player, score, now.AddDays(-daysAgo));
        }

        transaction.Commit();
        _insert.Transaction = null;
    }

    // The driver prepares a command's statement at its first run and keeps it for the next.
    private SqliteCommand Command(string sql, params string[] names)
    {
        var command = new SqliteCommand(sql, _connection);
        foreach (var name in names)
        {
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        }

        return command;
    }

    private void Execute(string sql, SqliteTransaction? transaction = null)
    {
        using var command = new SqliteCommand(sql, _connection, transaction);
        command.ExecuteNonQuery();
    }
}
