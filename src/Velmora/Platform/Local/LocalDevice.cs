using System.Net.NetworkInformation;
using Velmora.Engine.Core;

namespace Velmora.Platform.Local;

/// <summary>The computer the game runs on: its network, its link opener, and closing the game.</summary>
public sealed class LocalDevice : IDevice
{
    public const string Opener = "xdg-open";

    private readonly Game _game;
    private readonly string _opener;

    /// <summary>Links are opened with <paramref name="opener"/>.</summary>
    public LocalDevice(Game game, string opener = Opener)
    {
        _game = game;
        _opener = opener;
    }

    /// <summary>Whether any network interface other than the loopback is up.</summary>
    public bool IsNetworkReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetAllNetworkInterfaces().Any(n =>
                    n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType != NetworkInterfaceType.Loopback);
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    /// <summary>Opens a web link; anything but http and https is refused.</summary>
    public void OpenLink(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            _game.Log.Write("Only web links are opened; refused " + url);
            return;
        }

        if (DesktopProgram.TryStart(_opener, uri.AbsoluteUri) is { } error)
        {
            _game.Log.Write($"The link {uri.AbsoluteUri} could not be opened with {_opener}: {error}");
        }
    }

    public void Quit()
    {
        _game.Store.Save();
        _game.Quit();
    }
}
