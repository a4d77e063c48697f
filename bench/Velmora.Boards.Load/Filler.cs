/*
 * Fills one board with numbered players and random scores by calling the store directly. RunAsync
 * works chunk by chunk: it creates a chunk's players together, waits for them because a report
 * needs the player's Id, then sends their scores together.
 */
using Velmora.Boards.Catalog;
using Velmora.Boards.Storage;
using Velmora.Boards.Time;
using Velmora.Server.Hosting;
using Velmora.Server.Honesty;

namespace Velmora.Boards.Load;

/// <summary>Fills the richest board of a store with players straight through the store, much faster than over HTTP.</summary>
public static class Filler
{
    private const int Chunk = 10_000;

    public static async Task<int> RunAsync(string storeText, int players)
    {
        var location = StoreLocation.Parse(storeText) ?? throw new ArgumentException("not a store: " + storeText);
        var started = TimeProvider.System.GetTimestamp();
        await using var store = await StoreFactory.OpenAsync(location, SystemBoardClock.Instance);
        var check = new PlausibilityCheck();
        var hash = new byte[32];
        var random = new Random(3);
        // The chunk bounds how many calls are under way at once: 25,000 players go as 10,000,
        // 10,000 and 5,000.
        for (var first = 0; first < players; first += Chunk)
        {
            var at = SystemBoardClock.Instance.UtcNow;
            var made = await Task.WhenAll(Enumerable.Range(first, Math.Min(Chunk, players - first))
                .Select(i => store.CreatePlayerAsync($"Filler {i:0000000}", hash, at)));
            // The seed is fixed, so the score drawn for a given index is the same on each run.
            var scores = made.Select(_ => (long)random.Next(5_000, 50_000_000)).ToArray();
            await Task.WhenAll(made.Select((p, i) => store.ReportAsync(new ScoreReport(p!.Id, BoardCatalog.Richest, scores[i], at), check)));
        }

        Console.WriteLine($"filled {players:N0} players in {TimeProvider.System.GetElapsedTime(started).TotalSeconds:0.0} s");
        return 0;
    }
}
