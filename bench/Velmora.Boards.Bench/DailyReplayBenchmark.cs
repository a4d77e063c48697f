using BenchmarkDotNet.Attributes;
using Velmora.Blackjack.Rules;
using Velmora.Boards.Daily;

namespace Velmora.Boards.Bench;

/// <summary>
/// What the server pays to rebuild an attempt of 30 games from its seed and its actions (after a
/// restart, or on another server of the same store): on the day with one deck and on the day with eight.
/// </summary>
[MemoryDiagnoser]
public class DailyReplayBenchmark
{
    private DailyDay _day = null!;
    private DailyAction[] _actions = [];

    /// <summary>A Monday (one deck) and a Saturday (eight decks).</summary>
    [Params("2026-12-07", "2026-12-12")]
    public string Date { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var seed = new byte[DailySeed.Length];
        new Random(5).NextBytes(seed);
        _day = new DailyDay(DateOnly.Parse(Date, System.Globalization.CultureInfo.InvariantCulture), seed);
        _actions = Played(_day);
    }

    [Benchmark]
    public int Replay() => DailyAttempt.Replay(_day, _actions).Chips;

    // A whole attempt of varied play: bets across the limits and every press the table offers.
    private static DailyAction[] Played(DailyDay day)
    {
        var random = new Random(11);
        var attempt = new DailyAttempt(day);
        while (!attempt.Finished)
        {
            if (!attempt.InTurn)
            {
                attempt.Take(DailyAction.Bet(Math.Min(attempt.Chips, random.Next(DailyRules.MinBet, DailyRules.MaxBet + 1))));
                continue;
            }

            var offered = Enum.GetValues<PlayerAction>().Where(press => attempt.Offered.Holds(press)).ToArray();
            if (attempt.Take(DailyAction.Of(offered[random.Next(offered.Length)])) is not null)
            {
                attempt.Take(DailyAction.Of(PlayerAction.Stand));
            }
        }

        return [.. attempt.Actions];
    }
}
