namespace Velmora.Boards.Storage.Memory;

/// <summary>What the boards need to know of a player at every page: the name, and whether others see them.</summary>
public sealed record RosterEntry(string Name, bool Hidden);
