namespace Velmora.Profile;

/// <summary>
/// Where the game's window was when it last closed: the inside of the window in screen
/// coordinates, as it lies when not fullscreen, and whether it was fullscreen. Absent until the
/// window first closes; without a position the window system places the window.
/// </summary>
public static class WindowKeys
{
    public const string WindowX = "windowX";
    public const string WindowY = "windowY";

    public const string WindowWidth = "windowWidth";
    public const int WindowWidthDefault = 1280;

    public const string WindowHeight = "windowHeight";
    public const int WindowHeightDefault = 720;

    /// <summary>Flag: 1 when the window was fullscreen.</summary>
    public const string WindowFullscreen = "windowFullscreen";
    public const int WindowFullscreenDefault = 0;

    // What an X screen can hold: coordinates are 16-bit.
    public const int CoordinateMin = short.MinValue;
    public const int CoordinateMax = short.MaxValue;
}
