/*
 * Sends 1,200 random malformed or unauthorised requests to a running server and requires a 4xx
 * problem answer to each, with the board state equal before and after. The test loop draws a
 * request, sends it and checks the answer; the builder combines a method, target, body and
 * credentials, taken from lists of awkward values or made of random characters. One seeded
 * generator is passed through all the helpers, so adding, removing or reordering a draw changes
 * the requests that follow.
 */
using System.Text;
using Velmora.Boards.Catalog;
using Velmora.Boards.Paging;
using Velmora.Boards.Protocol;
using Velmora.Boards.Time;
using Velmora.Boards.Testing;
using Velmora.Server.Tests.Support;

namespace Velmora.Server.Tests.Server;

public class FuzzTests
{
    private const int Requests = 1_200;

    private static readonly string[] Methods = ["GET", "POST", "PUT", "DELETE", "PATCH"];
    // No NUL in a path: the web server refuses such a request line itself, with a bare 400.
    private static readonly string[] Boards = ["wins", "richest", "daily-table", "nope", "", "%01", "..%2F..", "VLMRlb8K4wM0stWin1"];
    /// <summary>
    /// These go into the query unescaped, so "all&amp;span=day" sends the span parameter twice with
    /// different values.
    /// </summary>
    private static readonly string[] Spans = ["day", "week", "all", "", "DAY", "-1", "all&span=day"];
    /// <summary>
    /// No entry may be acceptable to any endpoint, also not to one that needs no session: the
    /// well-formed name comes with an extra "admin" field, for instance. The score
    /// 9223372036854775808 is one more than a long can hold, and the last two entries strain the
    /// parser with 5,000 open brackets and a 4,000-digit number.
    /// </summary>
    private static readonly string[] Bodies =
    [
        "", "{", "}", "null", "[]", "{}", "\"\"", "0", "{\"score\":-5}", "{\"score\":1e3}", "{\"score\":9223372036854775808}",
        "{\"name\":\"x\"}", "{\"name\":\"" + new string('a', 40) + "\"}", "{\"name\":\"bad!name\"}", "{\"name\":null}",
        "{\"name\":\"Fine Name\",\"admin\":true}", "{\"playerId\":\"1\",\"secret\":1}", "{\"playerId\":1,\"secret\":\"AAAA\"}",
        new string('[', 5000), "{\"score\":" + new string('9', 4000) + "}",
    ];

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task Random_requests_are_each_refused_with_a_problem_and_change_nothing(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        var ada = await TestPlayer.JoinAsync(http, "Ada");
        await ada.ReportAsync("wins", 3);
        var token = new PageToken(BoardCatalog.Wins, new Period(BoardSpan.All, 0), 1, 21).Encode();
        var before = await BoardState.ReadAsync(ada);
        // The fixed seed repeats the same draws on each run, so a failure can be reproduced.
        var random = new Random(1_000);

        for (var i = 0; i < Requests; i++)
        {
            using var request = Request(random, ada, token);
            var described = $"{request.Method} {request.RequestUri} ({request.Content?.Headers.ContentLength} bytes)";
            using var answer = await SendAsync(http, request, described);

            Assert.True((int)answer.StatusCode is >= 400 and < 500, $"{request.Method} {request.RequestUri} answered {(int)answer.StatusCode}");
            Assert.True(answer.Content.Headers.ContentType?.MediaType == "application/problem+json", $"{request.Method} {request.RequestUri} answered {(int)answer.StatusCode} without a problem");
            await Refusals.AssertProblemBodyAsync(answer);
        }

        // Reading the state again uses Ada's own session, which therefore has to survive the bad
        // requests that carried its id. The comparison relies on BoardState being equal by value.
        Assert.Equal(before, await BoardState.ReadAsync(ada));
    }

    private static async Task<HttpResponseMessage> SendAsync(HttpClient http, HttpRequestMessage request, string described)
    {
        try
        {
            // The await must stay inside the try: returning the bare task would let a connection
            // failure escape the catch, and the error would not say which request caused it.
            return await http.SendAsync(request);
        }
        catch (HttpRequestException e)
        {
            throw new InvalidOperationException(described + " got no answer", e);
        }
    }

    private static HttpRequestMessage Request(Random random, TestPlayer player, string token)
    {
        var method = Pick(random, Methods);
        var target = random.Next(9) switch
        {
            0 => $"/v1/boards/{Pick(random, Boards)}/scores",
            1 => $"/v1/boards/{Pick(random, Boards)}/page?span={Pick(random, Spans)}",
            2 => "/v1/pages/" + Mutate(random, token),
            3 => "/v1/me",
            4 => "/v1/me/name",
            5 => "/v1/players",
            6 => "/v1/sessions",
            7 => "/v1/" + Uri.EscapeDataString(Garbage(random, random.Next(1, 30))),
            _ => "/v1/boards/" + Uri.EscapeDataString(Garbage(random, 8)),
        };
        var body = random.Next(4) == 0 ? Garbage(random, random.Next(0, 200)) : Pick(random, Bodies);
        var request = new HttpRequestMessage(new HttpMethod(method), target);
        // An empty body is sent half the time as content of length zero and otherwise as no
        // content at all, two cases a server may treat differently.
        if (body.Length > 0 || random.Next(2) == 0)
        {
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
            request.Content.Headers.ContentType = new(random.Next(3) == 0 ? "text/plain" : "application/json");
        }

        // Never a request that could pass: a real session signed wrongly, a made-up session, or none.
        switch (random.Next(4))
        {
            case 0:
                // The session is real, so the refusal has to come from the signature: it covers
                // the target with an "x" added and an empty body, whatever is really sent. A draw
                // of 3 matches no case and leaves the request without session headers.
                request.Headers.Add(RequestSignature.SessionHeader, player.SessionId);
                request.Headers.Add(RequestSignature.NonceHeader, random.NextInt64(long.MaxValue).ToString(System.Globalization.CultureInfo.InvariantCulture));
                request.Headers.Add(RequestSignature.SignatureHeader, RequestSignature.Sign(player.SessionKey, method, target + "x", 1, []));
                break;
            case 1:
                request.Headers.TryAddWithoutValidation(RequestSignature.SessionHeader, Printable(random, 22));
                request.Headers.TryAddWithoutValidation(RequestSignature.NonceHeader, Printable(random, 5));
                request.Headers.TryAddWithoutValidation(RequestSignature.SignatureHeader, Printable(random, 43));
                break;
            case 2:
                request.Headers.Add(RequestSignature.SessionHeader, player.SessionId);
                break;
        }

        return request;
    }

    private static string Mutate(Random random, string text)
    {
        var chars = text.ToCharArray();
        if (chars.Length > 0)
        {
            // The upper bound is exclusive, so the new character lies between '0' and 'y'. It can
            // equal the old one and leave the token intact; such a request must still be refused,
            // for its credentials.
            chars[random.Next(chars.Length)] = (char)random.Next('0', 'z');
        }

        return Uri.EscapeDataString(new string(chars) + (random.Next(3) == 0 ? Garbage(random, 4) : ""));
    }

    private static string Garbage(Random random, int length)
    {
        var chars = new char[length];
        for (var i = 0; i < length; i++)
        {
            // Starting at 1 leaves out NUL, and stopping below 0x250 keeps clear of surrogates, so
            // the text is valid UTF-16 and can be escaped or encoded as UTF-8, at one or two bytes
            // a character.
            chars[i] = (char)random.Next(1, 0x250);
        }

        return new string(chars);
    }

    // Header values travel as printable ASCII.
    private static string Printable(Random random, int length) =>
        new(Enumerable.Range(0, length).Select(_ => (char)random.Next('!', '~' + 1)).ToArray());

    private static T Pick<T>(Random random, T[] items) => items[random.Next(items.Length)];
}
