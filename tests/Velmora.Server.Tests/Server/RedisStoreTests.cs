/*
 * Exercises the Redis store through its public operations, mostly by opening it more than once on
 * one location so that each instance acts as a separate server or as the keeper. Each test
 * receives a fresh location, opens what it needs and closes it before the location is released.
 * Reports take their time from a manual clock, which tests move forward where a rise in wins needs
 * time to be believed. Some tests also connect to Redis directly, to flush its scripts or read a
 * key's remaining life.
 */
using StackExchange.Redis;
using Velmora.Boards.Catalog;
using Velmora.Boards.Storage;
using Velmora.Boards.Testing;
using Velmora.Boards.Time;
using Velmora.Server.Hosting;
using Velmora.Server.Honesty;
using Velmora.Server.Redis;

namespace Velmora.Server.Tests.Server;

/// <summary>What the Redis store must get right beyond what both stores share: several servers on one Redis, its script, its expiries.</summary>
public sealed class RedisStoreTests
{
    private static readonly PlausibilityCheck Check = new();
    private readonly ManualBoardClock _clock = new();

    [SkippableFact]
    public Task A_report_is_judged_against_the_value_another_server_kept_since_this_one_last_saw_the_player() => WithStoreAsync(async location =>
    {
        await using var first = await StoreFactory.OpenAsync(location, _clock);
        await using var second = await StoreFactory.OpenAsync(location, _clock);
        var player = (await first.CreatePlayerAsync("Shared", new byte[32], _clock.UtcNow))!;

        Assert.Equal(ReportOutcome.Shown, await first.ReportAsync(Report(player, 10), Check));
        _clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(ReportOutcome.Shown, await second.ReportAsync(Report(player, 100), Check));
        // The first server last saw 10, against which 50 would be a rise. It is refused only if
        // the 100 kept by the second server is what counts, and the message must name that value.
        var outcome = await first.ReportAsync(Report(player, 50), Check);

        Assert.Contains("went down from 100 to 50", outcome.Refusal, StringComparison.Ordinal);
        // An id other than the player's own gives the view of others; hidden players still see
        // themselves, so their own page would not show whether they are hidden.
        var page = await second.PageAroundAsync(BoardCatalog.Wins, BoardSpan.All, player.Id + 1, _clock.UtcNow);
        Assert.Empty(page.Rows);
    });

    [SkippableFact]
    public Task A_player_the_keeper_hid_or_showed_is_seen_so_by_a_server_that_saw_them_before() => WithStoreAsync(async location =>
    {
        await using var store = await StoreFactory.OpenAsync(location, _clock);
        await using var keeper = await StoreFactory.OpenKeeperAsync(location, _clock);
        var player = (await store.CreatePlayerAsync("Watched", new byte[32], _clock.UtcNow))!;
        await store.ReportAsync(Report(player, 1), Check);
        // Two reports let this server get to know the player as visible before the keeper steps
        // in, so that stale knowledge would show up below.
        await store.ReportAsync(Report(player, 2), Check);

        await keeper.SetHiddenAsync(player.Id, hidden: true);
        await store.ReportAsync(Report(player, 3), Check);
        var hidden = await store.PageAroundAsync(BoardCatalog.Wins, BoardSpan.All, player.Id + 1, _clock.UtcNow);
        await keeper.SetHiddenAsync(player.Id, hidden: false);
        // Another report follows the keeper's change, so the page shows both that the player is
        // back and that the newest score, 4, is on the board.
        await store.ReportAsync(Report(player, 4), Check);
        var shown = await store.PageAroundAsync(BoardCatalog.Wins, BoardSpan.All, player.Id + 1, _clock.UtcNow);

        Assert.Empty(hidden.Rows);
        Assert.Equal([("Watched", 4L)], shown.Rows.Select(r => (r.Name, r.Score)));
    });

    [SkippableFact]
    public Task Reports_go_on_when_redis_has_forgotten_the_script() => WithStoreAsync(async location =>
    {
        await using var store = await StoreFactory.OpenAsync(location, _clock);
        var player = (await store.CreatePlayerAsync("Flushed", new byte[32], _clock.UtcNow))!;
        await store.ReportAsync(Report(player, 3), Check);
        await using (var admin = await ConnectionMultiplexer.ConnectAsync(location.RedisEndpoint + ",allowAdmin=true"))
        {
            // Flushing needs the admin option on the connection. It empties the script cache of
            // the whole Redis server, not just of this test's database, so the next report finds
            // its script gone and has to bring it back.
            await admin.GetServers()[0].ScriptFlushAsync();
        }

        _clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(ReportOutcome.Shown, await store.ReportAsync(Report(player, 7), Check));
        var page = await store.PageAroundAsync(BoardCatalog.Wins, BoardSpan.Day, player.Id, _clock.UtcNow);

        Assert.Equal([(1, "Flushed", 7L, true)], page.Rows.Select(r => (r.Rank, r.Name, r.Score, r.You)));
    });

    [SkippableFact]
    public Task The_sets_of_a_day_and_a_week_expire_a_day_after_their_period_and_all_time_never() => WithStoreAsync(async location =>
    {
        await using var store = await StoreFactory.OpenAsync(location, _clock);
        var player = (await store.CreatePlayerAsync("Expiring", new byte[32], _clock.UtcNow))!;
        await store.ReportAsync(Report(player, 1), Check);
        await using var redis = await ConnectionMultiplexer.ConnectAsync(location.RedisEndpoint!);
        var db = redis.GetDatabase(location.RedisDatabase);

        // The clock stands still in this test, so the key read here belongs to the same period the
        // report was written to.
        async Task<TimeSpan?> LifeOf(BoardSpan span) => await db.KeyTimeToLiveAsync(RedisKeys.Board(BoardCatalog.Wins, Period.Of(span, _clock.UtcNow)));

        // Wednesday noon: the day ends at midnight, the week on Monday.
        Assert.InRange((await LifeOf(BoardSpan.Day))!.Value.TotalHours, 35.9, 36);
        // From Wednesday noon it is 12 hours to midnight and 108 to Monday; the extra day makes 36
        // and 132. Redis counts down in real time, and the lower bounds leave 0.1 hour, six
        // minutes, for the test to run.
        Assert.InRange((await LifeOf(BoardSpan.Week))!.Value.TotalHours, 131.9, 132);
        Assert.Null(await LifeOf(BoardSpan.All));
    });

    private static async Task WithStoreAsync(Func<StoreLocation, Task> test)
    {
        var (location, release) = await TestServer.NewStoreAsync(StoreKind.Redis);
        try
        {
            // The test must have closed its stores and connections by the time its task ends,
            // because the location is released right after, also on failure.
            await test(location);
        }
        finally
        {
            release();
        }
    }

    private ScoreReport Report(PlayerAccount player, long wins) => new(player.Id, BoardCatalog.Wins, wins, _clock.UtcNow);
}
