namespace Velmora.Platform;

/// <summary>
/// A page of a leaderboard as the games service answers it: the rows in rank order, about how
/// many players the board holds, and tokens for the pages above and below (null when there are none).
/// </summary>
public sealed record ScorePage(
    bool Valid,
    IReadOnlyList<LeaderboardScore> Scores,
    int ApproximateCount,
    ScorePageToken? PrevPageToken,
    ScorePageToken? NextPageToken)
{
    /// <summary>The answer of a page that could not be loaded.</summary>
    public static readonly ScorePage Failed = new(false, Array.Empty<LeaderboardScore>(), 0, null, null);
}
