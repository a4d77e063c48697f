using Velmora.Boards.Catalog;

namespace Velmora.Boards.Storage;

/// <summary>A player's statistic as the game reports it, with the moment the store received it.</summary>
public sealed record ScoreReport(long PlayerId, Board Board, long Score, DateTimeOffset At);
