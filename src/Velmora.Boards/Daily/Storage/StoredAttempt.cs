namespace Velmora.Boards.Daily.Storage;

/// <summary>An attempt as the store keeps it: whose, which day, its actions and what they came to.</summary>
public sealed record StoredAttempt(long Day, long Player, IReadOnlyList<DailyAction> Actions, AttemptSummary Summary);
