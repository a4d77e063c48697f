using Microsoft.Data.Sqlite;
using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Storage;

/// <summary>
/// Keeps the store's unreadable rows in the table "rescued" of the same file, with the reason,
/// so they can still be looked at while every other value of the player's is kept.
/// </summary>
internal static class RescuedRows
{
    /// <summary>A row of the entries that does not fit its kind, and why.</summary>
    public readonly record struct BadRow(string Key, string Fault);

    private const string Schema =
        "CREATE TABLE IF NOT EXISTS rescued (key TEXT NOT NULL, kind, value, reason TEXT NOT NULL)";

    private const string MoveSql =
        "INSERT INTO rescued (key, kind, value, reason) SELECT key, kind, value, $reason FROM entries WHERE key = $key; "
        + "DELETE FROM entries WHERE key = $key";

    /// <summary>Moves the rows out of the entries in one transaction, one log line each; a failure leaves them where they are.</summary>
    public static void MoveAside(SqliteConnection connection, List<BadRow> rows, Log log)
    {
        if (rows.Count == 0)
        {
            return;
        }

        try
        {
            using var transaction = connection.BeginTransaction();
            using (var schema = new SqliteCommand(Schema, connection, transaction))
            {
                schema.ExecuteNonQuery();
            }

            foreach (var row in rows)
            {
                using var move = new SqliteCommand(MoveSql, connection, transaction);
                move.Parameters.AddWithValue("$key", row.Key);
                move.Parameters.AddWithValue("$reason", row.Fault);
                move.ExecuteNonQuery();
            }

            transaction.Commit();
            Skip(rows, log, "kept aside in the table rescued");
        }
        catch (SqliteException e)
        {
            Skip(rows, log, $"it could not be kept aside: {e.Message}");
        }
    }

    /// <summary>One log line for each row skipped, saying what became of it.</summary>
    public static void Skip(List<BadRow> rows, Log log, string outcome) =>
        rows.ForEach(row => log.Write($"Store entry '{row.Key}' skipped ({row.Fault}); {outcome}."));
}
