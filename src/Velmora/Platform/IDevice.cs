namespace Velmora.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    bool IsNetworkReachable { get; }

    /// <summary>Opens a link with the desktop's opener.</summary>
    void OpenLink(string url);

    /// <summary>Saves and closes the game.</summary>
    void Quit();
}
