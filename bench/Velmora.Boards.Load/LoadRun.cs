/*
 * Measures a boards server over HTTP in two timed phases, score reports and then page reads.
 * RunAsync refuses a server that is not loopback, joins the players, and runs PhaseAsync once per
 * phase with a function that builds the request. The phases share the client and the players, and
 * each has its own LatencyLog, so their figures stay apart.
 */
namespace Velmora.Boards.Load;

/// <summary>
/// A bounded load on a server on this machine: players join, then workers send reports for a
/// while, then pages for a while, each worker one request at a time on its own connection.
/// </summary>
public static class LoadRun
{
    public static async Task<int> RunAsync(Uri server, double seconds, int workers, int players)
    {
        if (!server.IsLoopback)
        {
            Console.Error.WriteLine("The load only goes to this machine's loopback addresses.");
            return 2;
        }

        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = workers * 2 }) { BaseAddress = server };
        var tag = Random.Shared.Next(100_000, 999_999);
        var joined = new List<BenchPlayer>();
        // Joins go in batches of at most 100 at a time: 250 players make batches of 100, 100 and
        // 50.
        for (var first = 0; first < players; first += 100)
        {
            joined.AddRange(await Task.WhenAll(Enumerable.Range(first, Math.Min(100, players - first))
                .Select(i => BenchPlayer.JoinAsync(http, $"L{tag}-{i}"))));
        }

        // The workers share this counter, hence the Interlocked increment; the first score sent is
        // 5,001, and the remainder keeps scores below 40,000,000.
        var chips = 5_000L;
        Console.WriteLine(await PhaseAsync(http, "reports", seconds, workers, joined, player =>
            player.Request(HttpMethod.Post, "/v1/boards/richest/scores", $"{{\"score\":{Interlocked.Increment(ref chips) % 40_000_000}}}")));
        Console.WriteLine(await PhaseAsync(http, "pages", seconds, workers, joined, player =>
            player.Request(HttpMethod.Get, "/v1/boards/richest/page?span=all")));
        return 0;
    }

    private static async Task<string> PhaseAsync(
        HttpClient http, string what, double seconds, int workers, List<BenchPlayer> players, Func<BenchPlayer, HttpRequestMessage> request)
    {
        var log = new LatencyLog();
        var started = TimeProvider.System.GetTimestamp();
        var until = TimeSpan.FromSeconds(seconds);
        await Task.WhenAll(Enumerable.Range(0, workers).Select(worker => Task.Run(async () =>
        {
            for (var i = worker; TimeProvider.System.GetElapsedTime(started) < until; i += workers)
            {
                // A message is built for each pass because HttpClient refuses to send the same one
                // twice. The timing starts after it is built, so only the exchange with the server
                // is measured.
                using var message = request(players[i % players.Count]);
                var sent = TimeProvider.System.GetTimestamp();
                using var answer = await http.SendAsync(message);
                log.Add(TimeProvider.System.GetElapsedTime(sent).TotalMilliseconds, answer.IsSuccessStatusCode);
            }
        })));
        return log.Summary(what, TimeProvider.System.GetElapsedTime(started));
    }
}
