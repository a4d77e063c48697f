namespace Velmora.Platform;

/// <summary>Which scores a leaderboard page counts; the values are the client's, one above the dropdown's index.</summary>
public enum LeaderboardTimeSpan
{
    Daily = 1,
    Weekly = 2,
    AllTime = 3,
}
