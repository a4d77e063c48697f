namespace Velmora.Platform;

/// <summary>One row of a leaderboard page: whose score it is, its place and its value.</summary>
public readonly record struct LeaderboardScore(string UserId, int Rank, long Value);
