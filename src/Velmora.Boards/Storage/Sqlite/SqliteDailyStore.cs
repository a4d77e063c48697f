/*
 * Stores the daily tables by two routes. Changes are wrapped in a StatementOp and queued to the
 * shared writer, so their tasks finish after the commit, and the affected row count tells the
 * caller whether the change took hold. Queries go through Read, which opens a pooled connection
 * and therefore sees committed changes, not those still waiting in the queue. The conditions in
 * the SQL, not locks here, decide between competing callers.
 */
using Microsoft.Data.Sqlite;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Storage;

namespace Velmora.Boards.Storage.Sqlite;

/// <summary>
/// The daily tables in the board store's file: a row per dealt day with its seed, a row per
/// attempt with its actions as text. Writes go through the file's one writer, in its group
/// commits; reads use connections of their own.
/// </summary>
internal sealed class SqliteDailyStore(string path, SqliteWriter writer) : IDailyStore
{
    /// <summary>
    /// AttemptOf reads these columns by position, so their order and its indexes must change
    /// together.
    /// </summary>
    private const string AttemptColumns = "SELECT day, player, actions, chips, games, finished FROM daily_attempts";

    /// <summary>
    /// The first seed stored for a day wins. PutDay does nothing when the day has a row, and the
    /// read that follows returns whatever is stored: if two callers offer seeds A and B in that
    /// order, both get A. The commitment goes in with its own seed in one insert, so the pair
    /// always matches.
    /// </summary>
    public Task<byte[]> SeedAsync(long day, byte[] newSeed) => writer.Write(new StatementOp<byte[]>(sql =>
    {
        var put = sql.PutDay;
        put.Parameters["$day"].Value = day;
        put.Parameters["$seed"].Value = newSeed;
        put.Parameters["$commitment"].Value = DailySeed.Commitment(newSeed);
        put.ExecuteNonQuery();
        var read = sql.SeedOf;
        read.Parameters["$day"].Value = day;
        // A row is certain to exist by now, either inserted just above or there before.
        return (byte[])read.ExecuteScalar()!;
    }));

    public Task<byte[]?> FindSeedAsync(long day) => Read(connection =>
    {
        using var command = new SqliteCommand("SELECT seed FROM daily_days WHERE day = $day", connection);
        command.Parameters.AddWithValue("$day", day);
        // A day without a row gives a null scalar, which the cast passes on as null.
        return command.ExecuteScalar() as byte[];
    });

    public Task<bool> StartAttemptAsync(long day, long player, DateTimeOffset at) => writer.Write(new StatementOp<bool>(sql =>
    {
        var start = sql.StartAttempt;
        start.Parameters["$day"].Value = day;
        start.Parameters["$player"].Value = player;
        start.Parameters["$chips"].Value = DailyRules.StartingChips;
        start.Parameters["$at"].Value = at.ToUnixTimeMilliseconds();
        // One row means the attempt was created; zero means the player already has one for this
        // day, which is left untouched.
        return start.ExecuteNonQuery() == 1;
    }));

    public Task<StoredAttempt?> AttemptAsync(long day, long player) => Read(connection =>
    {
        using var command = new SqliteCommand(AttemptColumns + " WHERE day = $day AND player = $player", connection);
        command.Parameters.AddWithValue("$day", day);
        command.Parameters.AddWithValue("$player", player);
        using var reader = command.ExecuteReader();
        return reader.Read() ? AttemptOf(reader) : null;
    });

    /// <summary>
    /// The action is added only if the stored count still equals taken. With 3 actions stored, a
    /// call with taken 3 succeeds and makes the count 4; a second call with taken 3 then matches no
    /// row and answers false. A missing attempt answers false too.
    /// </summary>
    public Task<bool> AppendAsync(long day, long player, int taken, DailyAction action, AttemptSummary after) =>
        writer.Write(new StatementOp<bool>(sql =>
        {
            var append = sql.AppendAction;
            append.Parameters["$day"].Value = day;
            append.Parameters["$player"].Value = player;
            append.Parameters["$taken"].Value = taken;
            append.Parameters["$action"].Value = action.Text;
            append.Parameters["$chips"].Value = after.Chips;
            append.Parameters["$games"].Value = after.Games;
            append.Parameters["$finished"].Value = after.Finished ? 1 : 0;
            return append.ExecuteNonQuery() == 1;
        }));

    public Task<IReadOnlyList<StoredAttempt>> AttemptsAsync(long day, long afterPlayer, int limit) => Read<IReadOnlyList<StoredAttempt>>(connection =>
    {
        // Pages by key: the caller passes the last player id it received to get the next rows, so
        // attempts added between calls neither shift nor repeat a page. A list shorter than limit
        // is the last page.
        using var command = new SqliteCommand(AttemptColumns + " WHERE day = $day AND player > $after ORDER BY player LIMIT $limit", connection);
        command.Parameters.AddWithValue("$day", day);
        command.Parameters.AddWithValue("$after", afterPlayer);
        command.Parameters.AddWithValue("$limit", limit);
        using var reader = command.ExecuteReader();
        var attempts = new List<StoredAttempt>();
        while (reader.Read())
        {
            attempts.Add(AttemptOf(reader));
        }

        return attempts;
    });

    public Task<IReadOnlyList<long>> OpenDaysBeforeAsync(long day) => Read<IReadOnlyList<long>>(connection =>
    {
        // Strictly earlier days, oldest first; the given day itself is left out even if open.
        using var command = new SqliteCommand("SELECT day FROM daily_days WHERE closed = 0 AND day < $day ORDER BY day", connection);
        command.Parameters.AddWithValue("$day", day);
        using var reader = command.ExecuteReader();
        var days = new List<long>();
        while (reader.Read())
        {
            days.Add(reader.GetInt64(0));
        }

        return days;
    });

    public Task CloseDayAsync(long day) => writer.Write(new StatementOp<bool>(sql =>
    {
        // Closing a closed day again changes nothing, and a day without a row is no error: the
        // caller sees a plain Task, not the bool.
        sql.CloseDay.Parameters["$day"].Value = day;
        return sql.CloseDay.ExecuteNonQuery() == 1;
    }));

    private static StoredAttempt AttemptOf(SqliteDataReader reader) => new(
        reader.GetInt64(0),
        reader.GetInt64(1),
        ActionText.Split(reader.GetString(2)),
        new AttemptSummary(reader.GetInt32(3), reader.GetInt32(4), reader.GetInt64(5) != 0));

    /// <summary>
    /// Runs the query on the caller's thread, so the task is already complete when returned and a
    /// failure is thrown directly. The connection closes on return, so the delegate has to copy its
    /// rows out rather than hand back a reader.
    /// </summary>
    private Task<T> Read<T>(Func<SqliteConnection, T> read)
    {
        using var connection = new SqliteConnection(SqliteSchema.ConnectionString(path));
        connection.Open();
        return Task.FromResult(read(connection));
    }
}
