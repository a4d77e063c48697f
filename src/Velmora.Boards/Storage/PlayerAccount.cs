namespace Velmora.Boards.Storage;

/// <summary>A player as the store keeps them: the id, the display name, the hash of their secret, and whether others see them.</summary>
public sealed record PlayerAccount(long Id, string Name, byte[] SecretHash, bool Hidden);
