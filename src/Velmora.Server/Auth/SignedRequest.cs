using System.Globalization;
using Microsoft.AspNetCore.Http.Features;
using Velmora.Boards.Protocol;
using Velmora.Boards.Time;
using Velmora.Server.Problems;

namespace Velmora.Server.Auth;

/// <summary>
/// Checks that a request comes from a signed-in player: a live session, a signature that fits
/// the request as it arrived, and a nonce the session has not spent.
/// </summary>
public sealed class SignedRequest(SessionRegistry sessions, IBoardClock clock)
{
    /// <summary>The session and the body of a request signed by a player, or the problem to answer.</summary>
    public async Task<(Session? Session, byte[] Body, IResult? Problem)> CheckAsync(HttpContext context)
    {
        var (body, problem) = await JsonBody.ReadAsync(context.Request);
        if (body is null)
        {
            return (null, [], problem);
        }

        var headers = context.Request.Headers;
        var session = sessions.Find(headers[RequestSignature.SessionHeader].ToString());
        if (session is null)
        {
            return (null, body, Problem.NotSignedIn("Sign in first: the request has no session this server knows."));
        }

        if (session.ExpiresAt <= clock.UtcNow)
        {
            return (null, body, Problem.Of(StatusCodes.Status401Unauthorized, "Session expired", "The session has ended; sign in again."));
        }

        var signature = headers[RequestSignature.SignatureHeader].ToString();
        if (!ulong.TryParse(headers[RequestSignature.NonceHeader].ToString(), NumberStyles.None, CultureInfo.InvariantCulture, out var nonce)
            || signature.Length == 0
            || !RequestSignature.Fits(session.Key, context.Request.Method, Target(context), nonce, body, signature))
        {
            return (null, body, Problem.NotSignedIn("The request's signature does not fit it."));
        }

        if (!session.Nonces.TrySpend(nonce))
        {
            return (null, body, Problem.NotSignedIn("The request was sent before: its nonce is spent."));
        }

        return (session, body, null);
    }

    // The path and query exactly as the client sent them, which is what it signed.
    private static string Target(HttpContext context) =>
        context.Features.Get<IHttpRequestFeature>()?.RawTarget ?? context.Request.Path + context.Request.QueryString;
}
