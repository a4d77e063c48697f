/*
 * Measures how fast a store takes score reports when called directly. RunAsync opens the store,
 * creates the players all at once, then lets the workers report in parallel until the time is up
 * and prints one line from the LatencyLog they share. The clock starts only once the players
 * exist, so creating them is not in the rate.
 */
using Velmora.Boards.Catalog;
using Velmora.Boards.Storage;
using Velmora.Boards.Time;
using Velmora.Server.Hosting;
using Velmora.Server.Honesty;

namespace Velmora.Boards.Load;

/// <summary>
/// Reports straight through a store, without HTTP, signatures or JSON, for a while: what the store
/// alone can keep, beside what the server keeps over loopback.
/// </summary>
public static class DirectRun
{
    public static async Task<int> RunAsync(string storeText, double seconds, int workers, int players)
    {
        var location = StoreLocation.Parse(storeText) ?? throw new ArgumentException("not a store: " + storeText);
        await using var store = await StoreFactory.OpenAsync(location, SystemBoardClock.Instance);
        var check = new PlausibilityCheck();
        var tag = Random.Shared.Next(100_000, 999_999);
        var joined = await Task.WhenAll(Enumerable.Range(0, players)
            .Select(i => store.CreatePlayerAsync($"D{tag}-{i}", new byte[32], SystemBoardClock.Instance.UtcNow)));
        var chips = 5_000L;
        var log = new LatencyLog();
        var started = TimeProvider.System.GetTimestamp();
        var until = TimeSpan.FromSeconds(seconds);
        await Task.WhenAll(Enumerable.Range(0, workers).Select(worker => Task.Run(async () =>
        {
            // Workers step through the players in strides: with 4 workers and 10 players, worker 1
            // reports for players 1, 5, 9, then 3. The time is checked only between reports, so
            // one under way at the deadline is still finished and counted.
            for (var i = worker; TimeProvider.System.GetElapsedTime(started) < until; i += workers)
            {
                var report = new ScoreReport(joined[i % players]!.Id, BoardCatalog.Richest, Interlocked.Increment(ref chips) % 40_000_000,
                    SystemBoardClock.Instance.UtcNow);
                var sent = TimeProvider.System.GetTimestamp();
                var outcome = await store.ReportAsync(report, check);
                log.Add(TimeProvider.System.GetElapsedTime(sent).TotalMilliseconds, outcome == ReportOutcome.Shown);
            }
        })));
        // The log words its failures for HTTP; here they are outcomes other than Shown.
        Console.WriteLine(log.Summary("reports straight through the store", TimeProvider.System.GetElapsedTime(started)).Replace("not 2xx", "not shown", StringComparison.Ordinal));
        return 0;
    }
}
