namespace Velmora.Platform.Local;

/// <summary>A player's best score on a board within a time span.</summary>
public readonly record struct Standing(string Player, long Score);
