using Velmora.Boards.Time;

namespace Velmora.Server.Redis;

/// <summary>
/// A player's best of one board in one span's current period once a report is kept: whether the
/// report improved it (the bests hash changes) and whether the player is new to the period's set
/// (the set's expiry is set with them).
/// </summary>
internal readonly record struct SpanBest(Period Period, string Field, RedisBest Best, bool Improved, bool NewToSet);
