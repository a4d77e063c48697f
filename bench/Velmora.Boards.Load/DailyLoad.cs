using System.Net.Http.Json;
using System.Text.Json;
using Velmora.Blackjack.Rules;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Wire;

namespace Velmora.Boards.Load;

/// <summary>
/// A bounded load of the daily table on a server on this machine: as many players as attempts
/// join and begin the day's attempt, then all the attempts play at once, together sending
/// <c>rate</c> actions a second (each attempt one every attempts/rate seconds, as a quick player
/// would, or as soon as the last is answered when the server falls behind): a bet across the
/// limits, then presses chosen among those on offer, until every attempt is over or the time is up.
/// </summary>
public static class DailyLoad
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    public static async Task<int> RunAsync(Uri server, double seconds, int attempts, double rate)
    {
        if (!server.IsLoopback)
        {
            Console.Error.WriteLine("The load only goes to this machine's loopback addresses.");
            return 2;
        }

        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = attempts }) { BaseAddress = server };
        var tag = Random.Shared.Next(100_000, 999_999);
        var players = new List<(BenchPlayer Player, DailyState State)>();
        for (var first = 0; first < attempts; first += 100)
        {
            players.AddRange(await Task.WhenAll(Enumerable.Range(first, Math.Min(100, attempts - first)).Select(async i =>
            {
                var player = await BenchPlayer.JoinAsync(http, $"D{tag}-{i}");
                using var request = player.Request(HttpMethod.Post, "/v1/daily/attempt");
                using var answer = await http.SendAsync(request);
                var message = await answer.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<AttemptMessage>(Json);
                return (player, message!.State);
            })));
        }

        var log = new LatencyLog();
        var finished = 0;
        var refused = 0;
        var started = TimeProvider.System.GetTimestamp();
        var until = TimeSpan.FromSeconds(seconds);
        var every = TimeSpan.FromSeconds(attempts / rate);
        await Task.WhenAll(players.Select((entry, index) => Task.Run(async () =>
        {
            var random = new Random(index);
            var (player, state) = entry;
            var due = every * random.NextDouble();
            while (!state.Finished && TimeProvider.System.GetElapsedTime(started) < until)
            {
                var wait = due - TimeProvider.System.GetElapsedTime(started);
                if (wait > TimeSpan.Zero)
                {
                    await Task.Delay(wait);
                }

                due += every;
                var body = JsonSerializer.Serialize(ActionRequest.Of(state.Step, Next(state, random)), Json);
                using var request = player.Request(HttpMethod.Post, "/v1/daily/attempt/actions", body);
                var sent = TimeProvider.System.GetTimestamp();
                using var answer = await http.SendAsync(request);
                var ok = answer.IsSuccessStatusCode;
                var next = ok ? (await answer.Content.ReadFromJsonAsync<AttemptMessage>(Json))!.State : null;
                // A press the attempt's chips cannot cover is refused by the rules, and answered as such.
                var ruled = answer.StatusCode == System.Net.HttpStatusCode.Conflict;
                log.Add(TimeProvider.System.GetElapsedTime(sent).TotalMilliseconds, ok || ruled);
                Interlocked.Add(ref refused, ruled ? 1 : 0);
                state = next ?? state with { Offered = ["stand"] };
            }

            Interlocked.Add(ref finished, state.Finished ? 1 : 0);
        })));
        Console.WriteLine(log.Summary($"daily actions, {attempts} attempts at once, {rate:N0}/s asked", TimeProvider.System.GetElapsedTime(started))
            + $" (and {refused} presses refused for chips), {finished} attempts finished");
        return 0;
    }

    private static DailyAction Next(DailyState state, Random random)
    {
        if (state.Phase == DailyState.Betting)
        {
            return DailyAction.Bet(Math.Min(state.Chips, random.Next(DailyRules.MinBet, DailyRules.MaxBet + 1)));
        }

        var press = state.Offered[random.Next(state.Offered.Count)];
        return DailyAction.Of(DailyAction.ParsePress(press) ?? PlayerAction.Stand);
    }
}
