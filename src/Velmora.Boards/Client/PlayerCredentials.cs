namespace Velmora.Boards.Client;

/// <summary>What a player keeps to sign in to a boards server silently: their id and their secret.</summary>
public sealed record PlayerCredentials(long PlayerId, string Secret)
{
    /// <summary>Never the secret: a record's text would otherwise reach a log.</summary>
    public override string ToString() => $"player {PlayerId}";
}
