using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Boards.Protocol;

/// <summary>
/// How a signed-in player signs each request to a boards server: an HMAC-SHA256, with the
/// session's key, of the method, the path with its query, a nonce never used before in the
/// session, and the SHA-256 of the body. A captured request cannot be sent again (its nonce is
/// spent) nor changed (its signature no longer fits).
/// </summary>
public static class RequestSignature
{
    public const string SessionHeader = "X-Velmora-Session";
    public const string NonceHeader = "X-Velmora-Nonce";
    public const string SignatureHeader = "X-Velmora-Signature";

    /// <summary>The signature of a request, in unpadded base64url.</summary>
    public static string Sign(byte[] sessionKey, string method, string pathAndQuery, ulong nonce, ReadOnlySpan<byte> body)
    {
        var text = string.Join('\n', "VELMORA1", method.ToUpperInvariant(), pathAndQuery,
            nonce.ToString(CultureInfo.InvariantCulture), Base64Url.Encode(SHA256.HashData(body)));
        return Base64Url.Encode(HMACSHA256.HashData(sessionKey, Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>Whether <paramref name="signature"/> is the request's, compared in constant time.</summary>
    public static bool Fits(byte[] sessionKey, string method, string pathAndQuery, ulong nonce, ReadOnlySpan<byte> body, string signature)
    {
        var expected = Encoding.ASCII.GetBytes(Sign(sessionKey, method, pathAndQuery, nonce, body));
        var given = Encoding.ASCII.GetBytes(signature);
        return CryptographicOperations.FixedTimeEquals(expected, given);
    }
}
