/*
 * Checks that a refused request has the problem+json media type and a body that agrees with the
 * HTTP status, and hands back the detail for the caller to search.
 */
using System.Net;
using System.Text.Json;

namespace Velmora.Server.Tests.Support;

/// <summary>Checks that an answer is a refusal with a problem-details body.</summary>
public static class Refusals
{
    /// <returns>The body's detail.</returns>
    public static async Task<string> AssertProblemAsync(HttpResponseMessage answer, HttpStatusCode status)
    {
        Assert.Equal(status, answer.StatusCode);
        return await AssertProblemBodyAsync(answer);
    }

    /// <summary>
    /// For callers that accept more than one status. A missing or null detail comes back as "", so
    /// a search for a reason fails as an ordinary assertion.
    /// </summary>
    public static async Task<string> AssertProblemBodyAsync(HttpResponseMessage answer)
    {
        Assert.Equal("application/problem+json", answer.Content.Headers.ContentType?.MediaType);
        var body = JsonSerializer.Deserialize<JsonElement>(await answer.Content.ReadAsStringAsync());
        Assert.Equal((int)answer.StatusCode, body.GetProperty("status").GetInt32());
        return body.TryGetProperty("detail", out var detail) ? detail.GetString() ?? "" : "";
    }
}
