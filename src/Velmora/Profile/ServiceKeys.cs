namespace Velmora.Profile;

/// <summary>The free bundle's timer, the leaderboard choice, sign-in and the launch count.</summary>
public static class ServiceKeys
{
    /// <summary>Date-time: when the free bundle opens next. Written the first time the bundle shows.</summary>
    public const string NextBundleTime = "nextBundleTime";

    /// <summary>Integer 0 to 5, in the board order of the leaderboards.</summary>
    public const string LeaderboardSelection = "leaderboardSelection";
    public const int LeaderboardSelectionDefault = 0;

    /// <summary>Integer: 0 daily, 1 weekly, 2 all time.</summary>
    public const string TimeSpanSelection = "timeSpanSelection";
    public const int TimeSpanSelectionDefault = 2;

    /// <summary>Flag: sign in by itself at start. Absent counts as yes, unlike a stored 0.</summary>
    public const string WannaJoin = "wannaJoin";
    public const int WannaJoinDefault = 1;

    /// <summary>
    /// Text, a JSON object: the player's account on each boards server signed in to, by the
    /// server's address, with the id, the secret and the name. The store's file is the player's alone.
    /// </summary>
    public const string BoardsAccounts = "boardsAccounts";

    /// <summary>Text: the name of the player signed in to the boards kept on this computer; empty once they sign out.</summary>
    public const string LocalBoardsSignedIn = "localGamesSignedIn";

    /// <summary>
    /// Text, a JSON array: the player's last few attempts at the daily table, each with its date,
    /// where it was dealt, the commitment shown before its first card and every event shown, so
    /// that the next day can check them against the seed.
    /// </summary>
    public const string DailyTableRecords = "dailyTableRecords";

    public const string LaunchCounter = "launchCounter";
    public const int LaunchCounterDefault = 0;
}
