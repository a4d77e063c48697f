namespace Velmora.Server.Auth;

/// <summary>A player's signed-in session: its key for signing requests, when it ends, and the nonces it has spent.</summary>
public sealed class Session(string id, long playerId, byte[] key, DateTimeOffset expiresAt)
{
    public string Id { get; } = id;

    public long PlayerId { get; } = playerId;

    public byte[] Key { get; } = key;

    public DateTimeOffset ExpiresAt { get; } = expiresAt;

    public ReplayWindow Nonces { get; } = new();
}
