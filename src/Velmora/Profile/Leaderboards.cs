using Velmora.Ui;

namespace Velmora.Profile;

/// <summary>
/// The six leaderboards the game reports to, in the order every list of boards follows, and the
/// daily table's after them ("leaderboardSelection" stores an index into <see cref="Shown"/>).
/// </summary>
public static class Leaderboards
{
    public static readonly Leaderboard Richest = new(GPGSIds.leaderboard_richest_ones, "Richest players", CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault);
    public static readonly Leaderboard Wins = new(GPGSIds.leaderboard_most_winners, "Most wins", StatisticKeys.PlayerWinCounter, StatisticKeys.PlayerWinCounterDefault);
    public static readonly Leaderboard Losses = new(GPGSIds.leaderboard_most_losers, "Most losses", StatisticKeys.PlayerLossCounter, StatisticKeys.PlayerLossCounterDefault);
    public static readonly Leaderboard Blackjacks = new(GPGSIds.leaderboard_blackjack_lovers, "Blackjack lovers", StatisticKeys.PlayerBlackJackCounter, StatisticKeys.PlayerBlackJackCounterDefault);
    public static readonly Leaderboard Splits = new(GPGSIds.leaderboard_split_lovers, "Split lovers", StatisticKeys.PlayerSplitCounter, StatisticKeys.PlayerSplitCounterDefault);
    public static readonly Leaderboard Doubles = new(GPGSIds.leaderboard_doubledown_lovers, "Double-down lovers", StatisticKeys.PlayerDoubleDownCounter, StatisticKeys.PlayerDoubleDownCounterDefault);

    /// <summary>The daily table's results: whoever deals the table feeds it, so the game never reports to it.</summary>
    public static readonly Leaderboard DailyTable = new("daily-table", "Daily table", StatisticKey: "", StatisticDefault: 0);

    /// <summary>The six boards the game's own statistics feed.</summary>
    public static readonly IReadOnlyList<Leaderboard> All = [Richest, Wins, Losses, Blackjacks, Splits, Doubles];

    /// <summary>Every board the leaderboard scene offers: the six, then the daily table's.</summary>
    public static readonly IReadOnlyList<Leaderboard> Shown = [.. All, DailyTable];
}
