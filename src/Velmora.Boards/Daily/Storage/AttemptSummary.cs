namespace Velmora.Boards.Daily.Storage;

/// <summary>What an attempt's actions came to: its chips, the games played, and whether its last game is over.</summary>
public readonly record struct AttemptSummary(int Chips, int Games, bool Finished)
{
    public static readonly AttemptSummary Start = new(DailyRules.StartingChips, 0, false);

    public static AttemptSummary Of(DailyAttempt attempt) => new(attempt.Chips, attempt.GamesPlayed, attempt.Finished);
}
