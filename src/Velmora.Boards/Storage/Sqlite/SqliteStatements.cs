/*
 * Holds the SQL of the writer's changes as reusable commands. SqliteWriter owns the instance and
 * its thread runs one operation at a time, which is why operations can share the commands. Each
 * one sets the parameters, runs the command and closes any reader before the next use. Parameter
 * values stay from one run to the next, so an operation has to set all of them.
 */
using Microsoft.Data.Sqlite;

namespace Velmora.Boards.Storage.Sqlite;

/// <summary>The writer's statements, prepared once on its connection and run with new values each time.</summary>
internal sealed class SqliteStatements : IDisposable
{
    /// <summary>
    /// Enlist and Dispose reach the commands through this list, so a new statement has to be built
    /// with Make.
    /// </summary>
    private readonly List<SqliteCommand> _all = [];

    public SqliteStatements(SqliteConnection connection)
    {
        // Set before the first Make, which reads it.
        Connection = connection;
        // There is no conflict clause, so a name_key already taken raises an SqliteException;
        // Rename behaves alike.
        InsertPlayer = Make("INSERT INTO players (name, name_key, secret_hash, created_at) VALUES ($name, $key, $hash, $at) RETURNING id",
            "$name", "$key", "$hash", "$at");
        Rename = Make("UPDATE players SET name = $name, name_key = $key WHERE id = $id", "$name", "$key", "$id");
        Latest = Make("SELECT board, score, at FROM latest WHERE player = $player", "$player");
        // Replaces the row even when the new score is lower, unlike PutBest.
        PutLatest = Make("INSERT INTO latest (player, board, score, at) VALUES ($player, $board, $score, $at)"
            + " ON CONFLICT (player, board) DO UPDATE SET score = excluded.score, at = excluded.at", "$player", "$board", "$score", "$at");
        // The comparison is strict, so an equal score keeps the earlier reached_at. When the WHERE
        // turns the update down, RETURNING gives no row.
        PutBest = Make("INSERT INTO bests (board, span, period, player, score, reached_at) VALUES ($board, $span, $period, $player, $score, $at)"
            + " ON CONFLICT (board, span, period, player) DO UPDATE SET score = excluded.score, reached_at = excluded.reached_at"
            + " WHERE excluded.score > bests.score RETURNING score, reached_at",
            "$board", "$span", "$period", "$player", "$score", "$at");
        Flag = Make("UPDATE players SET hidden = 1, flag_reason = $reason WHERE id = $id", "$reason", "$id");
        KeepFlagged = Make("INSERT INTO flagged_reports (player, board, score, at, reason) VALUES ($player, $board, $score, $at, $reason)",
            "$player", "$board", "$score", "$at", "$reason");
        KeeperLog = Make("SELECT k.id, k.player, p.hidden FROM keeper_log k JOIN players p ON p.id = k.player WHERE k.id > $last ORDER BY k.id",
            "$last");
        // Covers every period, past ones included.
        BestsOf = Make("SELECT board, span, period, score, reached_at FROM bests WHERE player = $player", "$player");
        PutDay = Make("INSERT INTO daily_days (day, seed, commitment) VALUES ($day, $seed, $commitment) ON CONFLICT (day) DO NOTHING",
            "$day", "$seed", "$commitment");
        SeedOf = Make("SELECT seed FROM daily_days WHERE day = $day", "$day");
        CloseDay = Make("UPDATE daily_days SET closed = 1 WHERE day = $day", "$day");
        StartAttempt = Make("INSERT INTO daily_attempts (day, player, actions, taken, chips, games, finished, started_at)"
            + " VALUES ($day, $player, '', 0, $chips, 0, 0, $at) ON CONFLICT (day, player) DO NOTHING", "$day", "$player", "$chips", "$at");
        // The right-hand sides see the row as it was before the update, so the CASE tests the old
        // count: at taken 0 the text becomes "a", and at taken 1 adding "b" gives "a b". The
        // condition on $taken makes a stale or repeated append match no row.
        AppendAction = Make("UPDATE daily_attempts SET actions = CASE WHEN taken = 0 THEN $action ELSE actions || ' ' || $action END,"
            + " taken = taken + 1, chips = $chips, games = $games, finished = $finished WHERE day = $day AND player = $player AND taken = $taken",
            "$day", "$player", "$taken", "$action", "$chips", "$games", "$finished");
    }

    public SqliteConnection Connection { get; }

    public SqliteCommand InsertPlayer { get; }

    public SqliteCommand Rename { get; }

    public SqliteCommand Latest { get; }

    public SqliteCommand PutLatest { get; }

    public SqliteCommand PutBest { get; }

    public SqliteCommand Flag { get; }

    public SqliteCommand KeepFlagged { get; }

    public SqliteCommand KeeperLog { get; }

    public SqliteCommand BestsOf { get; }

    public SqliteCommand PutDay { get; }

    public SqliteCommand SeedOf { get; }

    public SqliteCommand CloseDay { get; }

    public SqliteCommand StartAttempt { get; }

    public SqliteCommand AppendAction { get; }

    /// <summary>Sets the statements' transaction, which the driver asks of every command on a connection that has one.</summary>
    public void Enlist(SqliteTransaction? transaction)
    {
        // The writer passes null after a commit or a failure, so that no command keeps a finished
        // transaction.
        foreach (var command in _all)
        {
            command.Transaction = transaction;
        }
    }

    public void Dispose()
    {
        // The connection is left open here; the writer disposes it afterwards.
        foreach (var command in _all)
        {
            command.Dispose();
        }
    }

    private SqliteCommand Make(string sql, params string[] names)
    {
        var command = new SqliteCommand(sql, Connection);
        foreach (var name in names)
        {
            // Added without a value; running the command before one is set throws.
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        }

        _all.Add(command);
        return command;
    }
}
