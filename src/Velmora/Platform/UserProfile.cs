namespace Velmora.Platform;

/// <summary>What the games service tells of a player.</summary>
public sealed record UserProfile(string UserId, string UserName);
