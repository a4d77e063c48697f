using System.Security.Cryptography;

namespace Velmora.Server.Accounts;

/// <summary>
/// Hashes players' secrets with HMAC-SHA256 under the server's key. A secret is 32 random bytes
/// made by the server, so no slow hash is needed against guessing; the key, kept out of the store,
/// means a copy of the store alone cannot even test a secret.
/// </summary>
public sealed class SecretHasher(byte[] serverKey)
{
    public const int SecretLength = 32;

    public static byte[] NewSecret() => RandomNumberGenerator.GetBytes(SecretLength);

    public byte[] Hash(ReadOnlySpan<byte> secret) => HMACSHA256.HashData(serverKey, secret);

    public bool Fits(ReadOnlySpan<byte> secret, byte[] hash) => CryptographicOperations.FixedTimeEquals(Hash(secret), hash);
}
