/*
 * Registers a player and opens a session in two HTTP calls, then builds signed requests that the
 * caller sends and disposes.
 */
using System.Net.Http.Json;
using System.Text.Json;
using Velmora.Boards.Protocol;

namespace Velmora.Boards.Load;

/// <summary>A player of the load: joined and signed in over HTTP, signing each request with the next nonce.</summary>
public sealed class BenchPlayer(long id, string sessionId, byte[] sessionKey)
{
    /// <summary>
    /// Holds the last nonce used: the first request carries 1, and the atomic increment gives
    /// concurrent callers distinct values.
    /// </summary>
    private ulong _nonce;

    public long Id { get; } = id;

    public static async Task<BenchPlayer> JoinAsync(HttpClient http, string name)
    {
        using var joined = await http.PostAsJsonAsync("/v1/players", new { name });
        // A refused join throws here, before any session is asked for.
        var body = await joined.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonElement>();
        var id = body.GetProperty("playerId").GetInt64();
        // The secret serves only this sign-in; later requests are signed with the session's key.
        using var signed = await http.PostAsJsonAsync("/v1/sessions", new { playerId = id, secret = body.GetProperty("secret").GetString() });
        var session = await signed.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonElement>();
        return new BenchPlayer(id, session.GetProperty("sessionId").GetString()!, Base64Url.Decode(session.GetProperty("sessionKey").GetString())!);
    }

    public HttpRequestMessage Request(HttpMethod method, string target, string? json = null) =>
        SignedMessage.Create(sessionId, sessionKey, Interlocked.Increment(ref _nonce), method, target, json);
}
