namespace Velmora.Boards.Storage;

/// <summary>The value a player last reported to a board, and when.</summary>
public readonly record struct LatestValue(long Score, DateTimeOffset At);
