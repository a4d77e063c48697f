using System.Globalization;

namespace Velmora.Server.Hosting;

/// <summary>
/// The server's settings that are not on its command line, from the environment: the key that
/// hashes players' secrets, and the rate limits.
/// </summary>
public sealed record ServerSettings(byte[]? ServerKey, string? ServerKeyFile, int PlayerRequestsPerSecond, int AddressRequestsPerSecond)
{
    public const string KeyVariable = "VELMORA_SERVER_KEY";
    public const string KeyFileVariable = "VELMORA_SERVER_KEY_FILE";
    public const string PlayerRateVariable = "VELMORA_SERVER_PLAYER_RATE";
    public const string AddressRateVariable = "VELMORA_SERVER_ADDRESS_RATE";

    /// <summary>A few reports a second at the quickest game, in bursts of a settlement's six.</summary>
    public const int DefaultPlayerRate = 20;

    public const int DefaultAddressRate = 200;

    public static ServerSettings FromEnvironment() => new(
        Environment.GetEnvironmentVariable(KeyVariable) is { Length: > 0 } key ? System.Text.Encoding.UTF8.GetBytes(key) : null,
        Environment.GetEnvironmentVariable(KeyFileVariable) is { Length: > 0 } file ? file : null,
        Rate(PlayerRateVariable, DefaultPlayerRate),
        Rate(AddressRateVariable, DefaultAddressRate));

    private static int Rate(string variable, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), NumberStyles.None, CultureInfo.InvariantCulture, out var rate) && rate > 0
            ? rate
            : fallback;
}
