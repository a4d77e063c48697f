using System.Net;

namespace Velmora.Boards.Client;

/// <summary>
/// The address of a boards server as a player gives it. A server on another computer is reached
/// over https only: over plain http the player's secret and every signed request would cross the
/// network for anyone to read.
/// </summary>
public static class BoardsAddress
{
    /// <summary>The address <paramref name="text"/> names, or null with <paramref name="problem"/> saying why it cannot be used.</summary>
    public static Uri? Parse(string? text, out string? problem)
    {
        problem = null;
        var given = text?.Trim() ?? "";
        if (!Uri.TryCreate(given, UriKind.Absolute, out var address) || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            problem = $"'{given}' is not the address of a boards server: it starts with https:// (or http:// for a server on this computer).";
            return null;
        }

        if (address.UserInfo.Length > 0 || address.Query.Length > 0 || address.Fragment.Length > 0)
        {
            problem = $"The address of a boards server has no name, password, query or fragment in it: '{address.Scheme}://{address.Authority}' will do.";
            return null;
        }

        if (address.Scheme == Uri.UriSchemeHttp && !IsThisComputer(address))
        {
            problem = $"The boards server {address.Authority} is not on this computer, so its address must start with https://, not http://: "
                + "over http your secret and your scores would cross the network unprotected.";
            return null;
        }

        return new Uri(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/");
    }

    /// <summary>How the game names the server to the player: its host, and its port when it is not the usual one.</summary>
    public static string DisplayName(Uri address) => address.IsDefaultPort ? address.Host : address.Authority;

    /// <summary>The form of an address that the game files its account under, the same however it was written.</summary>
    public static string Key(Uri address) => address.GetLeftPart(UriPartial.Path).TrimEnd('/').ToLowerInvariant();

    private static bool IsThisComputer(Uri address) =>
        address.IsLoopback || (IPAddress.TryParse(address.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip));
}
