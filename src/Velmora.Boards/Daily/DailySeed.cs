using System.Security.Cryptography;

namespace Velmora.Boards.Daily;

/// <summary>
/// A day's secret: 32 random bytes that shuffle every shoe of the day, and the commitment to
/// them, the lower-case hex of their SHA-256, published before the first card.
/// </summary>
public static class DailySeed
{
    public const int Length = 32;

    /// <summary>A new seed from the system's cryptographic generator.</summary>
    public static byte[] New() => RandomNumberGenerator.GetBytes(Length);

    public static string Commitment(ReadOnlySpan<byte> seed) => Convert.ToHexStringLower(SHA256.HashData(seed));

    /// <summary>Whether <paramref name="seed"/> is the one <paramref name="commitment"/> was made to.</summary>
    public static bool Matches(ReadOnlySpan<byte> seed, string commitment) =>
        seed.Length == Length && string.Equals(Commitment(seed), commitment, StringComparison.OrdinalIgnoreCase);

    /// <summary>A seed written as 64 hex digits, or null for any other text.</summary>
    public static byte[]? Parse(string? hex)
    {
        if (hex is not { Length: 2 * Length } || !hex.All(Uri.IsHexDigit))
        {
            return null;
        }

        return Convert.FromHexString(hex);
    }

    public static string Text(ReadOnlySpan<byte> seed) => Convert.ToHexStringLower(seed);
}
