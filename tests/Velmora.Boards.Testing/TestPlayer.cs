using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Velmora.Boards.Protocol;

namespace Velmora.Boards.Testing;

/// <summary>A player as the game will be: joins once, signs in with the id and secret, and signs every request.</summary>
public sealed class TestPlayer
{
    private readonly HttpClient _http;
    private ulong _nonce;

    private TestPlayer(HttpClient http, long id, string name, string secret)
    {
        _http = http;
        Id = id;
        Name = name;
        Secret = secret;
    }

    public long Id { get; }

    public string Name { get; }

    public string Secret { get; }

    public string SessionId { get; private set; } = "";

    public byte[] SessionKey { get; private set; } = [];

    public static async Task<TestPlayer> JoinAsync(HttpClient http, string name)
    {
        using var joined = await http.PostAsJsonAsync("/v1/players", new { name });
        Assert.Equal(HttpStatusCode.Created, joined.StatusCode);
        var body = await joined.Content.ReadFromJsonAsync<JsonElement>();
        var player = new TestPlayer(http, body.GetProperty("playerId").GetInt64(), body.GetProperty("name").GetString()!, body.GetProperty("secret").GetString()!);
        await player.SignInAsync();
        return player;
    }

    /// <summary>The same player through another client, as after the server moved or the game started again; sign in before use.</summary>
    public TestPlayer Through(HttpClient http) => new(http, Id, Name, Secret);

    /// <summary>The silent sign-in: the id and the secret kept from joining buy a new session.</summary>
    public async Task SignInAsync()
    {
        using var answer = await _http.PostAsJsonAsync("/v1/sessions", new { playerId = Id, secret = Secret });
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        var body = await answer.Content.ReadFromJsonAsync<JsonElement>();
        SessionId = body.GetProperty("sessionId").GetString()!;
        SessionKey = Base64Url.Decode(body.GetProperty("sessionKey").GetString())!;
    }

    /// <summary>A request signed with the next nonce, ready to send (or to send twice).</summary>
    public HttpRequestMessage Signed(HttpMethod method, string target, string? json = null) =>
        SignedMessage.Create(SessionId, SessionKey, Interlocked.Increment(ref _nonce), method, target, json);

    public async Task<HttpResponseMessage> SendAsync(HttpMethod method, string target, string? json = null)
    {
        using var request = Signed(method, target, json);
        return await _http.SendAsync(request);
    }

    public async Task<HttpStatusCode> ReportAsync(string board, long score)
    {
        using var answer = await SendAsync(HttpMethod.Post, $"/v1/boards/{board}/scores", $"{{\"score\":{score}}}");
        return answer.StatusCode;
    }

    public async Task<Page> PageAsync(string board, string span = "all")
    {
        using var answer = await SendAsync(HttpMethod.Get, $"/v1/boards/{board}/page?span={span}");
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        return Page.Of(await answer.Content.ReadFromJsonAsync<JsonElement>());
    }

    public async Task<(HttpStatusCode Status, Page? Page)> TokenPageAsync(string token)
    {
        using var answer = await SendAsync(HttpMethod.Get, "/v1/pages/" + token);
        return answer.IsSuccessStatusCode
            ? (answer.StatusCode, Page.Of(await answer.Content.ReadFromJsonAsync<JsonElement>()))
            : (answer.StatusCode, null);
    }
}
