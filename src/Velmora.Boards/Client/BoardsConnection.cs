using System.Net.Http.Json;
using System.Text.Json;
using Velmora.Boards.Protocol;
using static Velmora.Boards.Protocol.AccountMessages;

namespace Velmora.Boards.Client;

/// <summary>
/// A player's line to one boards server: joining, signing in with the id and secret, and every
/// later request signed with the session's key and a fresh nonce. A session near its end is
/// renewed before the next request; one the server no longer knows (a restart) is dropped, so
/// the request after it signs in again. No request is ever sent twice. Every call ends within
/// the timeout. Nothing here logs, and neither the secret nor the session's key is ever in a message.
/// </summary>
public sealed class BoardsConnection : IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(6);

    private static readonly TimeSpan RenewBefore = TimeSpan.FromMinutes(1);

    private readonly HttpClient _http;
    private readonly string _prefix;
    private readonly Func<DateTimeOffset> _now;
    private readonly SemaphoreSlim _signingIn = new(1, 1);
    private PlayerCredentials? _credentials;
    private LiveSession? _session;
    private ulong _nonce;

    /// <param name="server">An address as <see cref="BoardsAddress.Parse"/> gives it.</param>
    /// <param name="timeout">The longest any call waits, connecting included.</param>
    /// <param name="now">The clock the session's end is read against.</param>
    public BoardsConnection(Uri server, TimeSpan? timeout = null, Func<DateTimeOffset>? now = null)
    {
        Server = server;
        _prefix = server.AbsolutePath.TrimEnd('/');
        _now = now ?? (() => TimeProvider.System.GetUtcNow());
        var wait = timeout ?? DefaultTimeout;
        // A few connections at most: a burst of reports waits its turn instead of opening a connection each.
        var handler = new SocketsHttpHandler { ConnectTimeout = wait, PooledConnectionLifetime = TimeSpan.FromMinutes(5), MaxConnectionsPerServer = 4 };
        _http = new HttpClient(handler) { BaseAddress = new Uri(server.GetLeftPart(UriPartial.Authority)), Timeout = wait };
    }

    public Uri Server { get; }

    /// <summary>Whether a session is held (it may still have ended at the server).</summary>
    public bool HasSession => _session is not null;

    /// <summary>Makes an account with the display name <paramref name="name"/>; the answer holds the id and the secret to keep.</summary>
    /// <exception cref="BoardsCallException">The name is refused (400 or 409, with the reason), or the server cannot be reached.</exception>
    public async Task<JoinedResponse> JoinAsync(string name) =>
        (await CallAsync<JoinedResponse>(() => new HttpRequestMessage(HttpMethod.Post, Target("/v1/players")) { Content = JsonContent.Create(new NameRequest(name)) })).Body;

    /// <summary>Opens a session with the player's id and secret, which the connection keeps to renew it.</summary>
    /// <exception cref="BoardsCallException">The secret is refused (401), or the server cannot be reached.</exception>
    public async Task<SessionResponse> SignInAsync(PlayerCredentials credentials)
    {
        await _signingIn.WaitAsync();
        try
        {
            return await OpenSessionAsync(credentials);
        }
        finally
        {
            _signingIn.Release();
        }
    }

    /// <summary>Forgets the session and the credentials: nothing more is signed until the next sign-in.</summary>
    public void SignOut()
    {
        _credentials = null;
        _session = null;
    }

    /// <summary>
    /// Sends a request signed for the player's session and reads the answer as a <typeparamref name="T"/>.
    /// <paramref name="path"/> is the address's path from the server's root, with its query ("/v1/boards/wins/page?span=day").
    /// </summary>
    /// <exception cref="BoardsCallException">The call did not succeed.</exception>
    public async Task<T> SendAsync<T>(HttpMethod method, string path, string? json = null)
    {
        var session = await LiveSessionAsync();
        var target = Target(path);
        try
        {
            return (await CallAsync<T>(() => SignedMessage.Create(session.Id, session.Key, Interlocked.Increment(ref _nonce), method, target, json))).Body;
        }
        catch (BoardsCallException e) when (e.IsUnauthorized)
        {
            // The server has forgotten the session (it restarted, or the session ended early): the next request signs in afresh.
            Interlocked.CompareExchange(ref _session, null, session);
            throw;
        }
    }

    /// <summary>Reads an address that anyone may read, signed in or not, as a <typeparamref name="T"/>.</summary>
    /// <exception cref="BoardsCallException">The call did not succeed.</exception>
    public async Task<T> GetPublicAsync<T>(string path) =>
        (await CallAsync<T>(() => new HttpRequestMessage(HttpMethod.Get, Target(path)))).Body;

    public void Dispose()
    {
        _http.Dispose();
        _signingIn.Dispose();
    }

    private string Target(string path) => _prefix + path;

    private async Task<LiveSession> LiveSessionAsync()
    {
        if (_session is { } live && live.ExpiresAt - RenewBefore > _now())
        {
            return live;
        }

        await _signingIn.WaitAsync();
        try
        {
            if (_session is { } renewed && renewed.ExpiresAt - RenewBefore > _now())
            {
                return renewed;
            }

            if (_credentials is not { } credentials)
            {
                throw new BoardsCallException(BoardsFailure.NotSignedIn, 0, "Not signed in to the boards server.");
            }

            await OpenSessionAsync(credentials);
            return _session!;
        }
        finally
        {
            _signingIn.Release();
        }
    }

    private async Task<SessionResponse> OpenSessionAsync(PlayerCredentials credentials)
    {
        var (answer, serverNow) = await CallAsync<SessionResponse>(() => new HttpRequestMessage(HttpMethod.Post, Target("/v1/sessions"))
        {
            Content = JsonContent.Create(new SignInRequest(credentials.PlayerId, credentials.Secret)),
        });
        if (Base64Url.Decode(answer.SessionKey) is not { } key || string.IsNullOrEmpty(answer.SessionId))
        {
            throw new BoardsCallException(BoardsFailure.BadAnswer, 200, "The boards server answered the sign-in without a session.");
        }

        _credentials = credentials;
        // The session's end by this computer's clock, which need not agree with the server's. An end
        // that makes no sense (a server whose dates disagree with its own clock) is not guessed at:
        // the session is used until the server refuses it, and the request after that signs in again.
        var lifetime = answer.ExpiresAt - (serverNow ?? _now());
        _session = new LiveSession(answer.SessionId, key, lifetime > RenewBefore ? _now() + lifetime : DateTimeOffset.MaxValue);
        return answer;
    }

    /// <returns>The answer's body, and the server's time when it answered, if it said.</returns>
    private async Task<(T Body, DateTimeOffset? ServerNow)> CallAsync<T>(Func<HttpRequestMessage> request)
    {
        try
        {
            using var message = request();
            using var answer = await _http.SendAsync(message);
            if (!answer.IsSuccessStatusCode)
            {
                throw new BoardsCallException(BoardsFailure.Refused, (int)answer.StatusCode, await ReasonAsync(answer));
            }

            var body = await answer.Content.ReadFromJsonAsync<T>(JsonSerializerOptions.Web)
                ?? throw new BoardsCallException(BoardsFailure.BadAnswer, (int)answer.StatusCode, "The boards server answered with nothing.");
            return (body, answer.Headers.Date);
        }
        catch (HttpRequestException e)
        {
            throw new BoardsCallException(BoardsFailure.Unreachable, 0, $"The boards server at {BoardsAddress.DisplayName(Server)} cannot be reached: {e.Message}");
        }
        catch (TaskCanceledException)
        {
            throw new BoardsCallException(BoardsFailure.TimedOut, 0, $"The boards server at {BoardsAddress.DisplayName(Server)} did not answer in time.");
        }
        catch (JsonException)
        {
            throw new BoardsCallException(BoardsFailure.BadAnswer, 0, $"The server at {BoardsAddress.DisplayName(Server)} does not answer as a boards server does.");
        }
    }

    // A refusal's body is a problem-details object; its detail says why in the server's words.
    private static async Task<string> ReasonAsync(HttpResponseMessage answer)
    {
        try
        {
            var body = await answer.Content.ReadFromJsonAsync<JsonElement>();
            if (body.ValueKind == JsonValueKind.Object && body.TryGetProperty("detail", out var detail) && detail.ValueKind == JsonValueKind.String)
            {
                return detail.GetString()!;
            }
        }
        catch (JsonException)
        {
            // Not a problem body: the status says it all.
        }

        return $"The boards server answered {(int)answer.StatusCode} {answer.ReasonPhrase}.";
    }

    private sealed record LiveSession(string Id, byte[] Key, DateTimeOffset ExpiresAt);
}
