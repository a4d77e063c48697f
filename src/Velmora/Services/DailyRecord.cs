using Velmora.Boards.Daily;

namespace Velmora.Services;

/// <summary>An attempt at the daily table as the player saw it: the day, where it was dealt, the commitment shown first, every event shown.</summary>
public sealed record DailyRecord(string Date, string Place, string Commitment, IReadOnlyList<DailyEvent> Events);
