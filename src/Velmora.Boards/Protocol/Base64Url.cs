namespace Velmora.Boards.Protocol;

/// <summary>Unpadded base64url, as secrets, keys and signatures travel.</summary>
public static class Base64Url
{
    public static string Encode(ReadOnlySpan<byte> bytes) => System.Buffers.Text.Base64Url.EncodeToString(bytes);

    /// <summary>The bytes of <paramref name="text"/>, or null when it is not base64url.</summary>
    public static byte[]? Decode(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.Length > 256 || !System.Buffers.Text.Base64Url.IsValid(text))
        {
            return null;
        }

        return System.Buffers.Text.Base64Url.DecodeFromChars(text);
    }
}
