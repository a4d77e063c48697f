/*
 * Sends malformed, unsigned, oversized or forbidden requests to a real server and expects a
 * problem answer with the right status and unchanged boards. `Requests` crosses one table of cases
 * with both stores, and the theory runs each case against its own server. A separate test covers a
 * well-formed request whose signature was made with another player's session key.
 */
using System.Net;
using System.Text;
using Velmora.Boards.Protocol;
using Velmora.Boards.Testing;
using Velmora.Server.Tests.Support;

namespace Velmora.Server.Tests.Server;

public class BadInputTests
{
    // method, target, body, signed, expected status
    public static TheoryData<StoreKind, string, string, string?, bool, int> Requests()
    {
        // A null body sends no content, while the text "null" sends the JSON literal. 2147483648
        // is one more than an int holds, and the longest number overflows even 64 bits.
        var cases = new (string, string, string?, bool, int)[]
        {
            ("POST", "/v1/boards/wins/scores", "{\"score\":", true, 400),
            ("POST", "/v1/boards/wins/scores", "{\"score\":\"7\"}", true, 400),
            ("POST", "/v1/boards/wins/scores", "{\"score\":1.5}", true, 400),
            ("POST", "/v1/boards/wins/scores", "{\"score\":-1}", true, 400),
            ("POST", "/v1/boards/wins/scores", "{\"score\":2147483648}", true, 400),
            ("POST", "/v1/boards/wins/scores", "{\"score\":99999999999999999999999}", true, 400),
            ("POST", "/v1/boards/wins/scores", "{\"score\":7,\"player\":2}", true, 400),
            ("POST", "/v1/boards/wins/scores", "{}", true, 400),
            ("POST", "/v1/boards/wins/scores", "[7]", true, 400),
            ("POST", "/v1/boards/wins/scores", "null", true, 400),
            ("POST", "/v1/boards/wins/scores", "", true, 400),
            ("POST", "/v1/boards/wins/scores", "{\"score\":7}", false, 401),
            ("POST", "/v1/boards/nope/scores", "{\"score\":7}", true, 404),
            ("POST", "/v1/boards/daily-table/scores", "{\"score\":7}", true, 403),
            ("POST", "/v1/boards/wins/scores", "{\"score\":7,\"pad\":\"" + new string('x', 5000) + "\"}", true, 413),
            ("GET", "/v1/boards/nope/page", null, true, 404),
            ("GET", "/v1/boards/wins/page?span=month", null, true, 400),
            ("GET", "/v1/pages/garbage", null, true, 400),
            ("GET", "/v1/pages/MXxyaWNoZXN0fGRheXwxfDF8MjE", null, true, 410),
            ("PUT", "/v1/me/name", "{\"name\":7}", true, 400),
            ("POST", "/v1/players", "{\"name\":\"Ok name\",\"secret\":\"mine\"}", false, 400),
            ("POST", "/v1/players", "\u00ff\u00fe", false, 400),
            ("POST", "/v1/sessions", "{\"playerId\":1}", false, 400),
            ("POST", "/v1/sessions", "{\"playerId\":1,\"secret\":\"***\"}", false, 401),
            ("DELETE", "/v1/me", null, true, 405),
        };
        var data = new TheoryData<StoreKind, string, string, string?, bool, int>();
        // Adding the store as the first argument runs the same expectations on SQLite and Redis,
        // so the two cannot drift apart in what they refuse.
        foreach (var kind in new[] { StoreKind.Sqlite, StoreKind.Redis })
        {
            foreach (var (method, target, body, signed, status) in cases)
            {
                data.Add(kind, method, target, body, signed, status);
            }
        }

        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(Requests))]
    public async Task Bad_input_is_refused_with_a_problem_and_changes_nothing(StoreKind kind, string method, string target, string? body, bool signed, int status)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        var ada = await TestPlayer.JoinAsync(http, "Ada");
        await ada.ReportAsync("wins", 3);
        // Taken after a valid report, so there is a score on the board that a wrongly accepted
        // request could alter.
        var before = await BoardState.ReadAsync(ada);

        // Signed cases carry a valid signature from Ada, so their refusal is due to the content
        // and not to a failed sign-in.
        using var request = signed ? ada.Signed(new HttpMethod(method), target, body) : new HttpRequestMessage(new HttpMethod(method), target);
        if (!signed && body is not null)
        {
            request.Content = new ByteArrayContent(Encoding.Latin1.GetBytes(body));
        }

        using var answer = await http.SendAsync(request);

        await Refusals.AssertProblemAsync(answer, (HttpStatusCode)status);
        // The status alone would not show that a refused request left nothing behind.
        Assert.Equal(before, await BoardState.ReadAsync(ada));
    }

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task A_request_signed_with_another_sessions_key_is_refused(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        var ada = await TestPlayer.JoinAsync(http, "Ada");
        var eve = await TestPlayer.JoinAsync(http, "Eve");
        // The same bytes are signed and sent, and method, path and nonce agree too, so the key is
        // the one thing wrong with this request.
        var body = """{"name":"Eve wins"}"""u8.ToArray();
        using var request = new HttpRequestMessage(HttpMethod.Put, "/v1/me/name") { Content = new ByteArrayContent(body) };
        request.Headers.Add(RequestSignature.SessionHeader, ada.SessionId);
        request.Headers.Add(RequestSignature.NonceHeader, "99");
        request.Headers.Add(RequestSignature.SignatureHeader, RequestSignature.Sign(eve.SessionKey, "PUT", "/v1/me/name", 99, body));

        using var answer = await http.SendAsync(request);

        await Refusals.AssertProblemAsync(answer, HttpStatusCode.Unauthorized);
        // Reads the name back with Ada's own session, as a refusal sent after the rename would
        // still look right by its status.
        Assert.Contains("\"name\":\"Ada\"", await BoardState.ReadAsync(ada), StringComparison.Ordinal);
    }
}
