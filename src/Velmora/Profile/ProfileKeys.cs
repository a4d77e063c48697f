using System.Collections.Frozen;

namespace Velmora.Profile;

/// <summary>Every fixed key of the player's profile. Casino records share the store's keys, so none may take one of these ids.</summary>
public static class ProfileKeys
{
    private static readonly FrozenSet<string> Fixed = new[]
    {
        CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerDiamond,
        StatisticKeys.PlayerWinCounter, StatisticKeys.PlayerLossCounter, StatisticKeys.PlayerDrawCounter,
        StatisticKeys.PlayerBlackJackCounter, StatisticKeys.PlayerSplitCounter, StatisticKeys.PlayerDoubleDownCounter,
        StatisticKeys.PlayerMoneyAllTimes, StatisticKeys.CoachMistakeCounter,
        CampaignKeys.IsQuickPlay, CampaignKeys.OpenCasino, CampaignKeys.LastIncomeSetTime, CampaignKeys.EarningInSpan,
        CampaignKeys.CamX, CampaignKeys.CamY, CampaignKeys.CamSize,
        QuickPlayKeys.EasyJack, QuickPlayKeys.SplitJack, QuickPlayKeys.DoubleJack, QuickPlayKeys.ShuffleEverytime,
        QuickPlayKeys.DeckCount, QuickPlayKeys.ColorSelection, QuickPlayKeys.DeckSelection,
        WindowKeys.WindowX, WindowKeys.WindowY, WindowKeys.WindowWidth, WindowKeys.WindowHeight, WindowKeys.WindowFullscreen,
        ServiceKeys.NextBundleTime, ServiceKeys.LeaderboardSelection, ServiceKeys.TimeSpanSelection,
        ServiceKeys.WannaJoin, ServiceKeys.LaunchCounter, ServiceKeys.BoardsAccounts, ServiceKeys.LocalBoardsSignedIn, ServiceKeys.DailyTableRecords,
    }.Concat(Settings.Keys).ToFrozenSet();

    /// <summary>Whether <paramref name="key"/> is one of the profile's own keys, and so no casino's id.</summary>
    public static bool IsFixed(string key) => Fixed.Contains(key);
}
