/*
 * Keeps running totals over the games handed to it, adding once per finished hand and then once
 * per game for a split or a double. Nothing marks a game as counted, so the caller must pass each
 * settled game just once, as the daily runner does.
 */
using Velmora.Boards.Daily;
using Velmora.Profile;

namespace Velmora.Simulation;

/// <summary>The six statistics of the daily attempt's own games, counted as the table counts them: a blackjack is a win too.</summary>
public sealed class DailyCounters
{
    private readonly Dictionary<string, int> _counts = StatisticKeys.GameCounters.ToDictionary(key => key, _ => 0);

    public IReadOnlyDictionary<string, int> Counts => _counts;

    public void Count(SeenGame game)
    {
        // A split game with one win and one loss adds one to both counters; null results add
        // nothing here.
        foreach (var hand in game.Results ?? [])
        {
            Add(hand.Result switch
            {
                "blackjack" or "win" => StatisticKeys.PlayerWinCounter,
                "loss" => StatisticKeys.PlayerLossCounter,
                _ => StatisticKeys.PlayerDrawCounter,
            });
            if (hand.Result == "blackjack")
            {
                Add(StatisticKeys.PlayerBlackJackCounter);
            }
        }

        if (game.IsSplit)
        {
            Add(StatisticKeys.PlayerSplitCounter);
        }

        if (game.Presses.Contains("double"))
        {
            Add(StatisticKeys.PlayerDoubleDownCounter);
        }
    }

    private void Add(string key) => _counts[key]++;
}
