namespace Velmora.Boards.Daily;

/// <summary>An attempt at a moment: its day, where it stands, and the events a request brought (or all of them, to resume).</summary>
public sealed record DailyView(DailyDay Day, DailyState State, IReadOnlyList<DailyEvent> Events);
