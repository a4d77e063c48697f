namespace Velmora.Boards.Storage;

/// <summary>A hidden player, with the last reason a check gave (null when the keeper hid them by hand).</summary>
public sealed record FlaggedPlayer(long Id, string Name, string? Reason);
