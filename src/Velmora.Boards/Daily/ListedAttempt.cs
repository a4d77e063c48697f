namespace Velmora.Boards.Daily;

/// <summary>An attempt of a day that is over, as anyone may check it: the player, their actions and what the server counted.</summary>
public sealed record ListedAttempt(long PlayerId, string Name, IReadOnlyList<DailyAction> Actions, int Chips, int Games, bool Finished);
