/*
 * Keeps each day's seed, the attempts made on it and the list of days still open. A day joins that
 * list when its seed is first stored and leaves it through CloseDayAsync. An attempt is started
 * once and then grown one action at a time, both by scripts that Redis runs atomically, so callers
 * racing each other are settled by the script's answer of 1 or 0. Reading back goes by day number,
 * then by player id within the day.
 */
using StackExchange.Redis;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Storage;

namespace Velmora.Server.Redis;

/// <summary>
/// The daily tables in Redis: a hash per dealt day with its seed, a sorted set of the days not yet
/// counted, a sorted set per day of the players who began an attempt, and a hash per attempt,
/// beside the player's other keys, whose actions grow by a script that adds one only to the
/// attempt as the caller saw it.
/// </summary>
internal sealed class RedisDailyStore(Func<IDatabase> db) : IDailyStore
{
    /// <summary>
    /// AttemptOf reads the values by position, so this order and its indexes must change together.
    /// </summary>
    private static readonly RedisValue[] Fields = ["actions", "chips", "games", "finished"];

    /// <summary>
    /// The check and the write are one step, so a second start answers 0 and leaves the first
    /// attempt's actions and chips as they were.
    /// </summary>
    private static readonly LuaScript Start = LuaScript.Prepare(
        "if redis.call('EXISTS', @attempt) == 1 then return 0 end "
        + "redis.call('HSET', @attempt, 'actions', '', 'taken', 0, 'chips', @chips, 'games', 0, 'finished', 0, 'started', @at) return 1");

    /// <summary>
    /// The stored count must equal the caller's; a missing attempt has none and also answers 0.
    /// With taken 2 and actions "a b", adding c stores "a b c" and taken 3, so a second caller
    /// still holding 2 gets 0. The first action goes in without a leading space.
    /// </summary>
    private static readonly LuaScript Append = LuaScript.Prepare(
        "local taken = tonumber(redis.call('HGET', @attempt, 'taken')) "
        + "if taken == nil or taken ~= tonumber(@taken) then return 0 end "
        + "local actions = @action "
        + "if taken > 0 then actions = redis.call('HGET', @attempt, 'actions') .. ' ' .. @action end "
        + "redis.call('HSET', @attempt, 'actions', actions, 'taken', taken + 1, 'chips', @chips, 'games', @games, 'finished', @finished) "
        + "return 1");

    public async Task<byte[]> SeedAsync(long day, byte[] newSeed)
    {
        var key = RedisKeys.DailyDay(day);
        if (await db().HashSetAsync(key, "seed", newSeed, When.NotExists))
        {
            await db().HashSetAsync(key, "commitment", DailySeed.Commitment(newSeed));
            await db().SortedSetAddAsync(RedisKeys.DailyOpenDays, day, day);
        }

        // Read back rather than returning newSeed: when another caller stored a seed first, both
        // get that one.
        return (byte[])(await db().HashGetAsync(key, "seed"))!;
    }

    public async Task<byte[]?> FindSeedAsync(long day)
    {
        var seed = await db().HashGetAsync(RedisKeys.DailyDay(day), "seed");
        return seed.IsNull ? null : (byte[])seed!;
    }

    public async Task<bool> StartAttemptAsync(long day, long player, DateTimeOffset at)
    {
        // Listed first: an attempt is never kept where the day's count would not find it.
        await db().SortedSetAddAsync(RedisKeys.DailyPlayers(day), player, player);
        var started = await db().ScriptEvaluateAsync(Start, new
        {
            attempt = RedisKeys.DailyAttempt(player, day),
            chips = DailyRules.StartingChips,
            at = at.ToUnixTimeMilliseconds(),
        });
        return (int)started == 1;
    }

    public async Task<StoredAttempt?> AttemptAsync(long day, long player) =>
        AttemptOf(day, player, await db().HashGetAsync(RedisKeys.DailyAttempt(player, day), Fields));

    public async Task<bool> AppendAsync(long day, long player, int taken, DailyAction action, AttemptSummary after)
    {
        var appended = await db().ScriptEvaluateAsync(Append, new
        {
            attempt = RedisKeys.DailyAttempt(player, day),
            taken,
            action = action.Text,
            chips = after.Chips,
            games = after.Games,
            finished = after.Finished ? 1 : 0,
        });
        return (int)appended == 1;
    }

    public async Task<IReadOnlyList<StoredAttempt>> AttemptsAsync(long day, long afterPlayer, int limit)
    {
        var players = await db().SortedSetRangeByScoreAsync(RedisKeys.DailyPlayers(day), afterPlayer, double.PositiveInfinity, Exclude.Start, skip: 0, take: limit);
        var read = db().CreateBatch();
        var reads = players.Select(p => (Player: (long)p, Values: read.HashGetAsync(RedisKeys.DailyAttempt((long)p, day), Fields))).ToArray();
        // The queued reads are sent here; awaiting one of them any earlier would never finish.
        read.Execute();
        var attempts = new List<StoredAttempt>(reads.Length);
        foreach (var (player, values) in reads)
        {
            // A player is listed before their attempt is written, so one without a hash is skipped
            // and a page can fall short of the limit before the list ends.
            if (AttemptOf(day, player, await values) is { } attempt)
            {
                attempts.Add(attempt);
            }
        }

        return attempts;
    }

    public async Task<IReadOnlyList<long>> OpenDaysBeforeAsync(long day) =>
        (await db().SortedSetRangeByScoreAsync(RedisKeys.DailyOpenDays, double.NegativeInfinity, day, Exclude.Stop)).Select(d => (long)d).ToArray();

    public Task CloseDayAsync(long day) => db().SortedSetRemoveAsync(RedisKeys.DailyOpenDays, day);

    private static StoredAttempt? AttemptOf(long day, long player, RedisValue[] values) => values[0].IsNull
        ? null
        : new StoredAttempt(day, player, ActionText.Split(values[0]!), new AttemptSummary((int)values[1], (int)values[2], values[3] == 1));
}
