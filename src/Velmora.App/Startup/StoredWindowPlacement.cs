using Velmora.Desktop.Window;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Profile;

namespace Velmora.App.Startup;

/// <summary>The window's placement kept in the player's store, saved with everything else as the window closes.</summary>
public sealed class StoredWindowPlacement(IKeyValueStore store, Log log) : IWindowMemory
{
    /// <summary>The last placement, each value brought into what a screen can hold; null before the window has ever closed.</summary>
    public WindowPlacement? Recall()
    {
        if (!store.HasKey(WindowKeys.WindowX) || !store.HasKey(WindowKeys.WindowY))
        {
            return null;
        }

        return new WindowPlacement(
            Coordinate(WindowKeys.WindowX, 0),
            Coordinate(WindowKeys.WindowY, 0),
            Size(WindowKeys.WindowWidth, WindowKeys.WindowWidthDefault),
            Size(WindowKeys.WindowHeight, WindowKeys.WindowHeightDefault),
            store.GetInt(WindowKeys.WindowFullscreen, WindowKeys.WindowFullscreenDefault) != 0);
    }

    public void Remember(WindowPlacement placement)
    {
        store.SetInt(WindowKeys.WindowX, placement.X);
        store.SetInt(WindowKeys.WindowY, placement.Y);
        store.SetInt(WindowKeys.WindowWidth, placement.Width);
        store.SetInt(WindowKeys.WindowHeight, placement.Height);
        store.SetInt(WindowKeys.WindowFullscreen, placement.Fullscreen ? 1 : 0);
    }

    private int Coordinate(string key, int defaultValue) =>
        StoredRange.Int(store, log, key, defaultValue, WindowKeys.CoordinateMin, WindowKeys.CoordinateMax);

    private int Size(string key, int defaultValue) =>
        StoredRange.Int(store, log, key, defaultValue, 1, WindowKeys.CoordinateMax);
}
