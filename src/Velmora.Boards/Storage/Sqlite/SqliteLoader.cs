/*
 * Fills an empty memory from the file when the store opens: the roster first, then the ranked
 * bests, and last the position in the keeper's log from which later refreshes continue. Bests of
 * past days and weeks stay in the file.
 */
using Microsoft.Data.Sqlite;
using Velmora.Boards.Catalog;
using Velmora.Boards.Storage.Memory;
using Velmora.Boards.Time;

namespace Velmora.Boards.Storage.Sqlite;

/// <summary>Reads the players and the bests of the current periods from the file into memory.</summary>
internal static class SqliteLoader
{
    /// <returns>The last line of the keeper's log, which the memory now reflects.</returns>
    public static long Load(SqliteConnection connection, BoardMemory memory, DateTimeOffset now)
    {
        using (var players = new SqliteCommand("SELECT id, name, hidden FROM players", connection))
        using (var reader = players.ExecuteReader())
        {
            while (reader.Read())
            {
                memory.Roster.Put(reader.GetInt64(0), reader.GetString(1), reader.GetInt64(2) != 0);
            }
        }

        // All time has the single period 0, so it needs no period condition. Day and week come
        // from the same instant: at noon on day 11 since 1970, the day is 11 and the week is
        // floor((11.5 - 4) / 7) = 1. Hidden players' rows are not filtered out here.
        using (var bests = new SqliteCommand(
            "SELECT board, span, period, player, score, reached_at FROM bests"
            + " WHERE (span = $day AND period = $today) OR (span = $week AND period = $thisWeek) OR span = $all", connection))
        {
            bests.Parameters.AddWithValue("$day", (int)BoardSpan.Day);
            bests.Parameters.AddWithValue("$today", Period.Of(BoardSpan.Day, now).Number);
            bests.Parameters.AddWithValue("$week", (int)BoardSpan.Week);
            bests.Parameters.AddWithValue("$thisWeek", Period.Of(BoardSpan.Week, now).Number);
            bests.Parameters.AddWithValue("$all", (int)BoardSpan.All);
            using var reader = bests.ExecuteReader();
            while (reader.Read())
            {
                // Rows of a board the catalog does not know are skipped and stay in the file.
                if (BoardCatalog.Find(reader.GetString(0)) is { } board)
                {
                    var period = new Period((BoardSpan)reader.GetInt32(1), reader.GetInt64(2));
                    memory.Rank(board, period, reader.GetInt64(3), reader.GetInt64(4), DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(5)), now);
                }
            }
        }

        // An empty log gives 0, so the next refresh starts from its first line.
        using var keeper = new SqliteCommand("SELECT coalesce(max(id), 0) FROM keeper_log", connection);
        return (long)keeper.ExecuteScalar()!;
    }
}
