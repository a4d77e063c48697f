/*
 * Runs the server's join, sign-in, rename and request-signing rules over real HTTP. Each test
 * starts a server of its own on the given store, joins players through TestPlayer, which holds a
 * player's id, secret and current session, and then sends both good and bad requests. Refusals
 * checks the answers that must fail, and the later reads of /v1/me or of a board page show what
 * the server really kept. Copy rebuilds a signed request so that it can be sent again, or sent
 * with something other than what was signed.
 */
using System.Net;
using System.Net.Http.Json;
using Velmora.Boards.Testing;
using Velmora.Server.Tests.Support;

namespace Velmora.Server.Tests.Server;

public class SignInTests
{
    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task A_player_joins_once_and_signs_in_silently_with_the_id_and_secret(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        var ada = await TestPlayer.JoinAsync(http, "Ada");
        // SignInAsync puts a new session on the same object, so the first id is kept here to
        // compare with afterwards.
        var firstSession = ada.SessionId;

        await ada.SignInAsync();
        using var me = await ada.SendAsync(HttpMethod.Get, "/v1/me");

        Assert.NotEqual(firstSession, ada.SessionId);
        Assert.Equal(ada.Id, (await me.Content.ReadFromJsonAsync<System.Text.Json.JsonElement>()).GetProperty("playerId").GetInt64());
        using var wrong = await http.PostAsJsonAsync("/v1/sessions", new { playerId = ada.Id, secret = ada.Secret[..^2] + "AA" });
        await Refusals.AssertProblemAsync(wrong, HttpStatusCode.Unauthorized);
        // The secret is the right one for Ada, but the id is one that nobody joined with here, so
        // a secret must not count apart from its own id.
        using var other = await http.PostAsJsonAsync("/v1/sessions", new { playerId = ada.Id + 1, secret = ada.Secret });
        await Refusals.AssertProblemAsync(other, HttpStatusCode.Unauthorized);
    }

    [SkippableTheory]
    [InlineData(StoreKind.Sqlite, "Al", "3 to 16")]
    [InlineData(StoreKind.Sqlite, "Seventeen letters", "3 to 16")]
    [InlineData(StoreKind.Sqlite, "Bob!", "only letters")]
    [InlineData(StoreKind.Sqlite, " Bob", "start or end")]
    [InlineData(StoreKind.Sqlite, "ADA", "Another player")]
    [InlineData(StoreKind.Redis, "ada", "Another player")]
    [InlineData(StoreKind.Redis, "Bob\u0000", "only letters")]
    public async Task A_name_that_breaks_the_rules_or_is_taken_in_any_case_is_refused_with_the_reason(StoreKind kind, string name, string reason)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        await TestPlayer.JoinAsync(http, "Ada");

        using var answer = await http.PostAsJsonAsync("/v1/players", new { name });

        Assert.Contains(reason, await Refusals.AssertProblemBodyAsync(answer), StringComparison.Ordinal);
        // A broken rule and a taken name share this test, so either status will do; the reason
        // text checked above tells the cases apart.
        Assert.True(answer.StatusCode is HttpStatusCode.BadRequest or HttpStatusCode.Conflict);
    }

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task Only_the_player_renames_themself_and_never_onto_another_players_name(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        var ada = await TestPlayer.JoinAsync(http, "Ada");
        var bob = await TestPlayer.JoinAsync(http, "Bob");

        // The taken name is tried first, while Bob still has his own, so the later success also
        // shows that a refused rename does not block the next one.
        using var taken = await bob.SendAsync(HttpMethod.Put, "/v1/me/name", """{"name":"ADA"}""");
        using var renamed = await bob.SendAsync(HttpMethod.Put, "/v1/me/name", """{"name":"Robert"}""");
        // This goes through the bare client, with no player's signature on it.
        using var unsigned = await http.PutAsJsonAsync("/v1/me/name", new { name = "Mallory" });

        await Refusals.AssertProblemAsync(taken, HttpStatusCode.Conflict);
        Assert.Equal(HttpStatusCode.OK, renamed.StatusCode);
        await Refusals.AssertProblemAsync(unsigned, HttpStatusCode.Unauthorized);
        // With 3 wins against 2 the order of the rows is fixed, and Bob's row must carry the new
        // name although he joined under the old one.
        await ada.ReportAsync("wins", 3);
        await bob.ReportAsync("wins", 2);
        Assert.Equal(["Ada", "Robert"], (await ada.PageAsync("wins")).Rows.Select(r => r.Name));
        // The rename has to free the old name: "bob" would clash with "Bob", whatever the case, if
        // it were still held.
        await TestPlayer.JoinAsync(http, "bob");
    }

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task A_replayed_or_altered_request_is_refused_and_changes_nothing(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        var ada = await TestPlayer.JoinAsync(http, "Ada");
        using var report = ada.Signed(HttpMethod.Post, "/v1/boards/wins/scores", """{"score":1}""");
        using var sent = await http.SendAsync(report);

        // HttpClient refuses to send the same message object twice, so the replay is a copy with
        // the same headers and body.
        using var replay = await http.SendAsync(Copy(report, """{"score":1}"""));
        // Both of these carry a fresh signature that has not been sent before, so they are refused
        // for the mismatch and not as replays: here score 2 is signed and 9 is sent, below the
        // wins path is signed and the splits path is used.
        using var altered = await http.SendAsync(Copy(ada.Signed(HttpMethod.Post, "/v1/boards/wins/scores", """{"score":2}"""), """{"score":9}"""));
        using var otherPath = await http.SendAsync(Copy(ada.Signed(HttpMethod.Post, "/v1/boards/wins/scores", """{"score":2}"""), """{"score":2}""", "/v1/boards/splits/scores"));

        Assert.Equal(HttpStatusCode.OK, sent.StatusCode);
        Assert.Contains("spent", await Refusals.AssertProblemAsync(replay, HttpStatusCode.Unauthorized), StringComparison.Ordinal);
        Assert.Contains("signature", await Refusals.AssertProblemAsync(altered, HttpStatusCode.Unauthorized), StringComparison.Ordinal);
        await Refusals.AssertProblemAsync(otherPath, HttpStatusCode.Unauthorized);
        // Only the first report may count. A score of 2 or 9 here, or a row on the splits board,
        // would mean that a refused request had still been stored.
        Assert.Equal(1, (await ada.PageAsync("wins")).RowOf(ada.Id)!.Score);
        Assert.Empty((await ada.PageAsync("splits")).Rows);
    }

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task A_session_ends_after_a_quarter_of_an_hour_and_a_new_sign_in_goes_on(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        var ada = await TestPlayer.JoinAsync(http, "Ada");

        // One minute past the quarter of an hour, on the server's own clock, so the test does not
        // have to wait.
        server.Clock.Advance(TimeSpan.FromMinutes(16));
        using var expired = await ada.SendAsync(HttpMethod.Get, "/v1/me");
        await ada.SignInAsync();
        using var again = await ada.SendAsync(HttpMethod.Get, "/v1/me");

        Assert.Contains("ended", await Refusals.AssertProblemAsync(expired, HttpStatusCode.Unauthorized), StringComparison.Ordinal);
        Assert.Equal(HttpStatusCode.OK, again.StatusCode);
    }

    /// <summary>
    /// Makes a new message with the method and headers of the signed one, its signature included,
    /// but with the body given here and, if target is set, another path. Nothing is signed again,
    /// which is what lets a test send content that the signature does not cover.
    /// </summary>
    private static HttpRequestMessage Copy(HttpRequestMessage signed, string body, string? target = null)
    {
        // OriginalString can be read from a relative address as well as from an absolute one;
        // members such as PathAndQuery throw on a relative one.
        var copy = new HttpRequestMessage(signed.Method, target ?? signed.RequestUri!.OriginalString)
        {
            Content = new StringContent(body, System.Text.Encoding.UTF8, "application/json"),
        };
        // These are the request's own headers; the content headers come from the new
        // StringContent.
        foreach (var header in signed.Headers)
        {
            copy.Headers.TryAddWithoutValidation(header.Key, header.Value);
        }

        return copy;
    }
}
