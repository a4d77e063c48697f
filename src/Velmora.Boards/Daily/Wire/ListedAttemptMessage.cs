namespace Velmora.Boards.Daily.Wire;

/// <summary>One attempt of a past day: whose, its actions as their words ("bet:N", "hit", ...), and the chips and games the server counted.</summary>
public sealed record ListedAttemptMessage(long PlayerId, string Name, IReadOnlyList<string> Actions, int Chips, int Games, bool Finished);
