namespace Velmora.Boards.Protocol;

/// <summary>The bodies that a boards server's account addresses take and answer.</summary>
public static class AccountMessages
{
    public sealed record NameRequest(string Name);

    public sealed record SignInRequest(long PlayerId, string Secret);

    public sealed record JoinedResponse(long PlayerId, string Name, string Secret);

    public sealed record SessionResponse(long PlayerId, string Name, string SessionId, string SessionKey, DateTimeOffset ExpiresAt);

    public sealed record PlayerResponse(long PlayerId, string Name);
}
