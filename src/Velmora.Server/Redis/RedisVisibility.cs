/*
 * Turns a player's place on the boards off and on by changing the hidden flag, the hidden set and
 * the board sets together. Both directions queue their writes in one batch, with the version
 * increment ahead of any set change. Hiding leaves the bests hash alone, and showing rebuilds the
 * sets from it.
 */
using StackExchange.Redis;
using Velmora.Boards.Catalog;
using Velmora.Boards.Time;

namespace Velmora.Server.Redis;

/// <summary>Hides a player from the boards' sorted sets, or puts their bests of the current periods back.</summary>
public static class RedisVisibility
{
    public static async Task HideAsync(IDatabase db, long player, string? reason, DateTimeOffset now)
    {
        var member = RedisKeys.Text(player);
        // Queued commands are sent only at Execute, so their tasks are collected; awaiting one
        // before that would never finish. A batch is not a transaction: other clients' commands
        // may run in between.
        var batch = db.CreateBatch();
        var writes = new List<Task>
        {
            batch.HashSetAsync(RedisKeys.Player(player), [new("hidden", 1), new("reason", reason ?? "")]),
            Moved(batch, player),
            batch.SetAddAsync(RedisKeys.Hidden, member),
        };
        // AddRange runs the lazy query here, which queues the removals before Execute. Sets of
        // earlier periods keep the player.
        writes.AddRange(CurrentBoards(now).Select(board => batch.SortedSetRemoveAsync(board, member)));

        batch.Execute();
        await Task.WhenAll(writes);
    }

    /// <summary>The sets of every board and span in their periods at <paramref name="now"/>.</summary>
    public static IEnumerable<RedisKey> CurrentBoards(DateTimeOffset now) =>
        BoardCatalog.All.SelectMany(board => BoardSpans.All.Select(span => RedisKeys.Board(board, Period.Of(span, now))));

    public static async Task ShowAsync(IDatabase db, long player, DateTimeOffset now)
    {
        var member = RedisKeys.Text(player);
        var bests = await db.HashGetAllAsync(RedisKeys.Bests(player));
        var batch = db.CreateBatch();
        var writes = new List<Task>
        {
            batch.HashSetAsync(RedisKeys.Player(player), [new("hidden", 0), new("reason", "")]),
            Moved(batch, player),
            batch.SetRemoveAsync(RedisKeys.Hidden, member),
        };
        foreach (var board in BoardCatalog.All)
        {
            foreach (var span in BoardSpans.All)
            {
                var field = RedisKeys.BestField(board, span);
                var period = Period.Of(span, now);
                // A best from an earlier period has another number and is skipped, so it cannot
                // enter the current set.
                if (RedisBest.Parse(bests.FirstOrDefault(b => b.Name == field).Value) is { } best && best.Period == period.Number)
                {
                    var key = RedisKeys.Board(board, period);
                    // GreaterThan adds a missing member but never lowers a higher score already
                    // there.
                    writes.Add(batch.SortedSetAddAsync(key, member, best.SortedScore(span), SortedSetWhen.GreaterThan));
                    if (period.End is { } end)
                    {
                        // Queued after the add because expiry needs an existing key. A period
                        // ending in 3 hours gives 27 hours; one without an end sets no expiry.
                        writes.Add(batch.KeyExpireAsync(key, end.AddDays(1) - now));
                    }
                }
            }
        }

        batch.Execute();
        await Task.WhenAll(writes);
    }

    // Before the sets change: a report judged against the player as they were is then written nowhere.
    private static Task Moved(IBatch batch, long player) => batch.HashIncrementAsync(RedisKeys.Latest(player), PlayerSeen.VersionField);
}
