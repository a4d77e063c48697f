/*
 * Covers the key hashing alone, then single reports step by step, then a whole store on three
 * nodes. The step-by-step tests get a fresh player and a function that keeps one report; they
 * choose the verdict and the cache of seen players themselves, and so can play several servers or
 * a refusal at will. The reports run through a recording database, from which one test reads the
 * keys of the script calls, while another damages the boards through the plain database beneath
 * it.
 */
using StackExchange.Redis;
using Velmora.Boards.Catalog;
using Velmora.Boards.Storage;
using Velmora.Boards.Testing;
using Velmora.Boards.Time;
using Velmora.Server.Hosting;
using Velmora.Server.Redis;
using Velmora.Server.Tests.Support;

namespace Velmora.Server.Tests.Server;

/// <summary>
/// The Redis store on a Redis Cluster: a report's script runs only over keys of one hash slot, the
/// player's, and the boards' sets are written after it, each where it lies; a board write lost
/// between the two steps is mended by the next report; and the store works on a real cluster.
/// </summary>
public sealed class RedisClusterTests
{
    private readonly ManualBoardClock _clock = new();

    /// <summary>
    /// A cluster hashes the text between the first "{" and the next "}", if there is any, and
    /// otherwise the whole key. So "foo{bar}{zap}" hashes "bar", both user1000 keys share slot
    /// 3443, and "foo{}{bar}" is hashed whole because its first tag is empty. The first row takes
    /// the known CRC16 check value, 0x31C3 or 12739, which is already below 16384.
    /// </summary>
    [Theory]
    [InlineData("123456789", 0x31C3 % 16384)]
    [InlineData("foo", 12182)]
    [InlineData("{user1000}.following", 3443)]
    [InlineData("x{user1000}.followers", 3443)]
    [InlineData("foo{}{bar}", 8363)]
    [InlineData("foo{bar}{zap}", 5061)]
    public void The_slot_of_a_key_honours_its_hash_tag(string key, int slot) => Assert.Equal(slot, HashSlot.Of(key));

    [SkippableFact]
    public Task Every_script_call_of_a_report_keeps_to_the_players_slot() => WithReportsAsync(async (player, keep, recorder) =>
    {
        // Each case is kept on the same player in turn; a fresh cache is another server that has not seen them.
        (string Case, long Wins, string? Refusal, bool Unseen)[] cases =
        [
            ("a player not yet seen", 5, null, true),
            ("every span improved", 9, null, false),
            ("no span improved", 9, null, false),
            ("seen by another server since", 10, null, true),
            ("refused", 11, "too fast", false),
            ("a hidden player", 12, null, false),
        ];
        // The cases must run in this order, as each builds on the state before it: the second 9
        // improves nothing because 9 was just kept, and the last case has a hidden player because
        // the report before it was refused.
        var seen = new SeenPlayers();
        foreach (var (name, wins, refusal, unseen) in cases)
        {
            seen = unseen ? new SeenPlayers() : seen;
            await keep(wins, refusal, seen);

            var calls = recorder.TakeScriptKeys();
            // Without this, the check below would pass on an empty list of calls.
            Assert.True(calls.Count > 0, name);
            // For player 7 the doubled braces produce "{p7}", so each key must hash to the slot of
            // the tag "p7".
            Assert.All(calls.SelectMany(keys => keys), key => Assert.True(HashSlot.Of(key) == HashSlot.Of($"{{p{player}}}"), $"{name}: {key}"));
        }
    });

    [SkippableFact]
    public Task A_board_write_lost_after_the_script_is_mended_by_the_next_report() => WithReportsAsync(async (player, keep, _, db) =>
    {
        var seen = new SeenPlayers();
        var member = RedisKeys.Text(player);
        // The keys are worked out once, at the starting time. Each keep moves the clock a minute,
        // and the five below stay within the same day and week, so the reports write to these same
        // sets.
        var sets = BoardSpans.All.Select(span => RedisKeys.Board(BoardCatalog.Wins, Period.Of(span, _clock.UtcNow))).ToArray();
        async Task<bool[]> OnSets() => await Task.WhenAll(sets.Select(async set => (await db.SortedSetScoreAsync(set, member)).HasValue));

        await keep(5, null, seen);
        await keep(9, null, seen);
        // Stands in for a board write that was lost: the script's record still says 9, but no set
        // holds the player.
        await Task.WhenAll(sets.Select(set => db.SortedSetRemoveAsync(set, member)));
        // Repeats 9, which improves nothing, so the player returns to the sets only if a report
        // also repairs them when its score is no better. The result is read at once because later
        // steps change the sets again.
        await keep(9, null, seen);
        var mended = await OnSets();

        await keep(10, "too fast", seen);
        // The opposite loss: after a refusal has hidden the player, they are put back on each set
        // and taken off the hidden set, as if those writes had not happened. The next report,
        // though accepted, must undo both.
        await Task.WhenAll(sets.Select(set => db.SortedSetAddAsync(set, member, 1)));
        await db.SetRemoveAsync(RedisKeys.Hidden, member);
        await keep(11, null, seen);

        var hidden = await OnSets();
        Assert.All(mended, Assert.True);
        Assert.All(hidden, Assert.False);
        Assert.True(await db.SetContainsAsync(RedisKeys.Hidden, member));
    });

    [SkippableFact]
    public async Task Reports_pages_the_keeper_and_the_daily_table_work_on_a_three_node_cluster()
    {
        // Declared first and so disposed last: the keeper and the store close their connections
        // while the cluster still runs.
        using var cluster = await RedisCluster.StartAsync();
        var location = new StoreLocation(SqlitePath: null, cluster.Endpoint);
        await using var store = await StoreFactory.OpenAsync(location, _clock);
        await using var keeper = await StoreFactory.OpenKeeperAsync(location, _clock);
        var (ada, bram, cleo) = (await Join("Ada"), await Join("Bram"), await Join("Cleo"));
        async Task<long> Join(string name) => (await store.CreatePlayerAsync(name, new byte[32], _clock.UtcNow))!.Id;
        Task<ReportOutcome> Report(long player, long wins, string? refusal = null) =>
            store.ReportAsync(new ScoreReport(player, BoardCatalog.Wins, wins, _clock.UtcNow), new Judge(refusal));
        async Task<(string, long)[]> Board(long viewer, BoardSpan span = BoardSpan.All) =>
            (await store.PageAroundAsync(BoardCatalog.Wins, span, viewer, _clock.UtcNow)).Rows.Select(r => (r.Name, r.Score)).ToArray();

        Assert.Equal(ReportOutcome.Shown, await Report(ada, 5));
        Assert.Equal(ReportOutcome.Shown, await Report(bram, 7));
        Assert.Equal(ReportOutcome.Shown, await Report(ada, 9));
        // The refusal hides Cleo from the others but not from herself, hence two rows in the page
        // Bram sees and three in hers.
        Assert.Equal("too fast", (await Report(cleo, 50, "too fast")).Refusal);
        var shown = await Board(bram, BoardSpan.Day);
        var cleoSees = await Board(cleo);
        // The page and the flagged list are fetched while Bram is hidden, and he is shown again
        // before the final page. The list is expected to name Bram before Cleo, although she was
        // hidden first.
        await keeper.SetHiddenAsync(bram, hidden: true);
        var bramHidden = await Board(ada);
        var flagged = (await keeper.FlaggedAsync()).Select(p => p.Name);
        await keeper.SetHiddenAsync(bram, hidden: false);
        // The daily table counts days from the Unix epoch, so the attempt's time is derived from
        // the same 20,000 as its day number and does not come from the test clock.
        var day = DateTimeOffset.UnixEpoch.AddDays(20_000);
        await store.Daily.SeedAsync(20_000, new byte[32]);
        Assert.True(await store.Daily.StartAttemptAsync(20_000, ada, day));

        Assert.Equal([("Ada", 9L), ("Bram", 7L)], shown);
        Assert.Equal([("Cleo", 50L), ("Ada", 9L), ("Bram", 7L)], cleoSees);
        Assert.Equal([("Ada", 9L)], bramHidden);
        Assert.Equal(["Bram", "Cleo"], flagged);
        Assert.Equal([("Ada", 9L), ("Bram", 7L)], await Board(ada));
        Assert.Equal([ada], (await store.Daily.AttemptsAsync(20_000, 0, 10)).Select(a => a.Player));
    }

    private Task WithReportsAsync(Func<long, Func<long, string?, SeenPlayers, Task>, RecordingDatabase, Task> test) =>
        WithReportsAsync((player, keep, recorder, _) => test(player, keep, recorder));

    // Hands the test a new player and a way to keep a report of their wins, as the store does, through a database that notes the script calls.
    private async Task WithReportsAsync(Func<long, Func<long, string?, SeenPlayers, Task>, RecordingDatabase, IDatabase, Task> test)
    {
        var (location, release) = await TestServer.NewStoreAsync(StoreKind.Redis);
        try
        {
            await using var store = await StoreFactory.OpenAsync(location, _clock);
            var player = (await store.CreatePlayerAsync("Slotted", new byte[32], _clock.UtcNow))!.Id;
            await using var redis = await ConnectionMultiplexer.ConnectAsync(location.RedisEndpoint!);
            var db = redis.GetDatabase(location.RedisDatabase);
            var (recorded, recorder) = RecordingDatabase.Wrap(db);

            async Task Keep(long wins, string? refusal, SeenPlayers seen)
            {
                // Gives each report a time of its own, a minute after the one before.
                _clock.Advance(TimeSpan.FromMinutes(1));
                var report = new ScoreReport(player, BoardCatalog.Wins, wins, _clock.UtcNow);
                // Calls the report step directly and not through the store, so that the test can
                // pass in its own cache and have the script calls recorded.
                await new RedisReport(recorded, report, seen).KeepAsync(new Judge(refusal));
            }

            await test(player, Keep, recorder, db);
        }
        finally
        {
            // Runs also when the test fails, and after the store and the connection declared
            // inside the try have been closed.
            release();
        }
    }

    /// <summary>
    /// Gives the same verdict whatever the report or the latest values, null meaning accepted, so
    /// these tests do not depend on the real plausibility limits.
    /// </summary>
    private sealed class Judge(string? refusal) : IScoreCheck
    {
        public string? Refusal(ScoreReport report, IReadOnlyDictionary<string, LatestValue> latest) => refusal;
    }
}
