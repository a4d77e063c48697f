/*
 * Lists hidden players and hides or shows one, over a single connection held until disposal.
 * SetHiddenAsync pairs the new state with a log line, and a running server finds the change by
 * asking for log ids above the last one it took up. The methods share the connection, so calls
 * should come one at a time.
 */
using Microsoft.Data.Sqlite;

namespace Velmora.Boards.Storage.Sqlite;

/// <summary>
/// The keeper's commands on the embedded store's file. A change goes into the players' table and
/// the keeper's log in one transaction; a server running on the same file takes it up from the log.
/// </summary>
public sealed class SqliteKeeper : IKeeperStore
{
    private readonly SqliteConnection _connection;

    public SqliteKeeper(string path)
    {
        _connection = SqliteSchema.Open(path);
        SqliteSchema.Create(_connection);
    }

    public Task<IReadOnlyList<FlaggedPlayer>> FlaggedAsync()
    {
        using var command = new SqliteCommand("SELECT id, name, flag_reason FROM players WHERE hidden = 1 ORDER BY id", _connection);
        using var reader = command.ExecuteReader();
        var players = new List<FlaggedPlayer>();
        while (reader.Read())
        {
            // The reason is null for a player hidden by the keeper without a refused report.
            players.Add(new FlaggedPlayer(reader.GetInt64(0), reader.GetString(1), reader.IsDBNull(2) ? null : reader.GetString(2)));
        }

        return Task.FromResult<IReadOnlyList<FlaggedPlayer>>(players);
    }

    public Task<bool> SetHiddenAsync(long playerId, bool hidden)
    {
        using var transaction = _connection.BeginTransaction();
        // Showing a player clears the reason, since the CASE has no ELSE and yields null; hiding
        // keeps any reason already there.
        using var update = new SqliteCommand(
            "UPDATE players SET hidden = $hidden, flag_reason = CASE WHEN $hidden = 1 THEN flag_reason END WHERE id = $id", _connection, transaction);
        update.Parameters.AddWithValue("$hidden", hidden ? 1 : 0);
        update.Parameters.AddWithValue("$id", playerId);
        if (update.ExecuteNonQuery() == 0)
        {
            // No such player: the transaction is disposed uncommitted and no log line is written.
            return Task.FromResult(false);
        }

        using var log = new SqliteCommand("INSERT INTO keeper_log (player, hidden) VALUES ($id, $hidden)", _connection, transaction);
        log.Parameters.AddWithValue("$id", playerId);
        log.Parameters.AddWithValue("$hidden", hidden ? 1 : 0);
        log.ExecuteNonQuery();
        transaction.Commit();
        return Task.FromResult(true);
    }

    public ValueTask DisposeAsync()
    {
        _connection.Dispose();
        return ValueTask.CompletedTask;
    }
}
