namespace Velmora.Boards.Daily;

/// <summary>A page of a past day's attempts, by player id; <see cref="Next"/> is the id to ask after for the next page, null at the end.</summary>
public sealed record AttemptList(DailyDay Day, IReadOnlyList<ListedAttempt> Attempts, long? Next);
