/*
 * Checks the two request limits separately, each on a server with a low setting for the limit
 * under test. One test floods from a signed player and then shows that a second player, calling
 * from the same client, is still served. The other floods an endpoint without any session, so that
 * nothing but the address can be counted. Both also check that a 429 carries a proper problem
 * body.
 */
using System.Net;
using Velmora.Boards.Testing;
using Velmora.Server.Tests.Support;

namespace Velmora.Server.Tests.Server;

public class RateLimitTests
{
    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task A_player_over_their_rate_is_answered_429_while_others_go_on(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind, TestServer.Settings(playerRate: 5));
        using var http = server.Http();
        var busy = await TestPlayer.JoinAsync(http, "Busy");
        var calm = await TestPlayer.JoinAsync(http, "Calm");

        var statuses = new List<HttpStatusCode>();
        HttpResponseMessage? refused = null;
        for (var i = 0; i < 30; i++)
        {
            var answer = await busy.SendAsync(HttpMethod.Get, "/v1/me");
            statuses.Add(answer.StatusCode);
            if (answer.StatusCode == HttpStatusCode.TooManyRequests)
            {
                // Keeps the first refusal, whose body is checked after the loop; how many follow
                // is left open.
                refused ??= answer;
            }
        }

        Assert.All(statuses.Take(5), s => Assert.Equal(HttpStatusCode.OK, s));
        Assert.NotNull(refused);
        await Refusals.AssertProblemBodyAsync(refused);
        using var other = await calm.SendAsync(HttpMethod.Get, "/v1/me");
        Assert.Equal(HttpStatusCode.OK, other.StatusCode);
    }

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task An_address_over_its_rate_is_answered_429_even_unsigned(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind, TestServer.Settings(addressRate: 10));
        using var http = server.Http();

        var answers = new List<HttpResponseMessage>();
        for (var i = 0; i < 40; i++)
        {
            answers.Add(await http.GetAsync("/v1/health"));
        }

        var refused = answers.Where(a => a.StatusCode == HttpStatusCode.TooManyRequests).ToList();
        // Of 40 requests at a rate of 10, between 10 and 20 may pass: the rate itself, plus up to
        // ten more for allowance regained while the loop runs. The lower bound also guarantees
        // that refused[0] exists.
        Assert.InRange(refused.Count, 20, 30);
        await Refusals.AssertProblemBodyAsync(refused[0]);
        answers.ForEach(a => a.Dispose());
    }
}
