using System.Globalization;
using System.Net.Http.Headers;
using System.Text;

namespace Velmora.Boards.Protocol;

/// <summary>A request to a boards server, signed for a session with a nonce the caller counts.</summary>
public static class SignedMessage
{
    /// <summary>
    /// The request to <paramref name="target"/> (the path and query exactly as they will be sent)
    /// with <paramref name="json"/> as its body, or none when null.
    /// </summary>
    public static HttpRequestMessage Create(string sessionId, byte[] sessionKey, ulong nonce, HttpMethod method, string target, string? json)
    {
        var body = json is null ? [] : Encoding.UTF8.GetBytes(json);
        var request = new HttpRequestMessage(method, target);
        if (json is not null)
        {
            request.Content = new ByteArrayContent(body);
            request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        }

        request.Headers.Add(RequestSignature.SessionHeader, sessionId);
        request.Headers.Add(RequestSignature.NonceHeader, nonce.ToString(CultureInfo.InvariantCulture));
        request.Headers.Add(RequestSignature.SignatureHeader, RequestSignature.Sign(sessionKey, method.Method, target, nonce, body));
        return request;
    }
}
