/*
 * Brings the in-memory roster and indexes in line with the keeper's log. Execute only reads: it
 * gathers the log rows past the mark, then the stored bests of the players now shown. Complete
 * applies both to memory and moves the shared mark forward, so it must follow Execute.
 */
using Velmora.Boards.Catalog;
using Velmora.Boards.Storage.Memory;
using Velmora.Boards.Time;

namespace Velmora.Boards.Storage.Sqlite;

/// <summary>
/// Takes up the players that the keeper hid or showed from another process since the last look:
/// a hidden player leaves the indexes, a shown one comes back with their bests of the current periods.
/// </summary>
internal sealed class KeeperRefreshOp(BoardMemory memory, KeeperMark mark, DateTimeOffset now) : WriteOp<bool>
{
    private readonly Dictionary<long, bool> _hidden = [];
    private readonly List<(long Player, Board Board, Period Period, long Score, DateTimeOffset ReachedAt)> _bests = [];
    private long _last;

    public override void Execute(SqliteStatements sql)
    {
        _hidden.Clear();
        _bests.Clear();
        _last = mark.Last;
        sql.KeeperLog.Parameters["$last"].Value = mark.Last;
        using (var reader = sql.KeeperLog.ExecuteReader())
        {
            while (reader.Read())
            {
                _last = reader.GetInt64(0);
                // One entry per player, the last row read winning: a hide followed by a show
                // leaves only the show.
                _hidden[reader.GetInt64(1)] = reader.GetInt64(2) != 0;
            }
        }

        foreach (var (player, hidden) in _hidden)
        {
            if (!hidden)
            {
                ReadBests(sql, player);
            }
        }
    }

    public override void Complete()
    {
        foreach (var (player, hidden) in _hidden)
        {
            // Visibility is set before the bests are ranked, because Rank passes over players who
            // are still hidden.
            memory.Roster.SetHidden(player, hidden);
            if (hidden)
            {
                memory.Indexes.Remove(player);
            }
        }

        foreach (var (player, board, period, score, reachedAt) in _bests)
        {
            // Rank drops a best whose period is no longer the current one at now.
            memory.Rank(board, period, player, score, reachedAt, now);
        }

        // Moved only once memory is up to date; until then another Execute reads the same rows
        // again.
        mark.Last = _last;
        Reply(_hidden.Count > 0);
    }

    private void ReadBests(SqliteStatements sql, long player)
    {
        sql.BestsOf.Parameters["$player"].Value = player;
        using var reader = sql.BestsOf.ExecuteReader();
        while (reader.Read())
        {
            // Bests on a board the catalog does not find are skipped.
            if (BoardCatalog.Find(reader.GetString(0)) is { } board)
            {
                var period = new Period((BoardSpan)reader.GetInt32(1), reader.GetInt64(2));
                _bests.Add((player, board, period, reader.GetInt64(3), DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(4))));
            }
        }
    }
}
