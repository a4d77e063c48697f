namespace Velmora.Platform.Local;

/// <summary>A score as the boards this computer kept before wrote it: the board's games-service id, the player's name, when.</summary>
internal readonly record struct OldBoardScore(string Board, string Player, long Score, DateTimeOffset At);
