using Velmora.Engine.Storage;
using Velmora.Profile;

namespace Velmora.Services;

/// <summary>The statistic that feeds each leaderboard, in board order: the chips, then five counters.</summary>
public static class BoardStatistics
{
    private static readonly (string Key, int Default)[] Statistics =
    [
        (CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault),
        (StatisticKeys.PlayerWinCounter, StatisticKeys.PlayerWinCounterDefault),
        (StatisticKeys.PlayerLossCounter, StatisticKeys.PlayerLossCounterDefault),
        (StatisticKeys.PlayerBlackJackCounter, StatisticKeys.PlayerBlackJackCounterDefault),
        (StatisticKeys.PlayerSplitCounter, StatisticKeys.PlayerSplitCounterDefault),
        (StatisticKeys.PlayerDoubleDownCounter, StatisticKeys.PlayerDoubleDownCounterDefault),
    ];

    /// <summary>The six statistics as stored now, in the order of the boards.</summary>
    public static int[] Read(IKeyValueStore store) => Statistics.Select(s => store.GetInt(s.Key, s.Default)).ToArray();
}
