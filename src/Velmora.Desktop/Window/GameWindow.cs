using System.Numerics;
using Raylib_cs;

namespace Velmora.Desktop.Window;

/// <summary>
/// The game's one window: resizable, high-DPI aware, synchronised with the display where it
/// can be. It has no multisampling: the pictures come anti-aliased and the shapes smooth their
/// own edges. The session keeps the pace of 60 frames a second itself.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    public const int MinWidth = 640;
    public const int MinHeight = 360;

    private WindowPlacement _windowed;

    private GameWindow()
    {
    }

    /// <summary>Window size in the units everything is drawn in (logical pixels).</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Framebuffer pixels per logical pixel; text is rasterised at this density.</summary>
    public float PixelDensity => Raylib.GetScreenWidth() > 0 ? MathF.Max(1f, (float)Raylib.GetRenderWidth() / Raylib.GetScreenWidth()) : 1f;

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Real seconds since the window opened.</summary>
    public static double Time() => Raylib.GetTime();

    /// <summary>
    /// The window's flags; <paramref name="synchronised"/> waits for the display (screenshot runs go
    /// as fast as they can), <paramref name="hidden"/> keeps it off the screen until <see cref="Show"/>.
    /// </summary>
    public static ConfigFlags Flags(bool synchronised, bool hidden = false)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        flags = synchronised ? flags | ConfigFlags.VSyncHint : flags;
        return hidden ? flags | ConfigFlags.HiddenWindow : flags;
    }

    /// <summary>Opens the window, hidden when it is to be placed before it is seen.</summary>
    public static GameWindow Open(bool synchronised, bool hidden)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(Flags(synchronised, hidden));
        using (Display.Hold() ?? throw new InvalidOperationException("The window could not be opened: the display cannot be reached."))
        {
            Raylib.InitWindow(Width, Height, "Velmora");
        }

        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened.");
        }

        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetTargetFPS(0);

        // Escape belongs to the game (back, leave the table), not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Where the window lies, or lay before it went fullscreen, and whether it is fullscreen now.</summary>
    public WindowPlacement Placement => IsFullscreen ? _windowed with { Fullscreen = true } : Windowed();

    /// <summary>The monitors there are, each as a rectangle of the screen.</summary>
    public static IReadOnlyList<ScreenRect> Monitors()
    {
        var monitors = new ScreenRect[Raylib.GetMonitorCount()];
        for (var i = 0; i < monitors.Length; i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors[i] = new ScreenRect((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
        }

        return monitors;
    }

    /// <summary>Moves and sizes the window as <paramref name="placement"/> says (the caller has fitted it to the screen) and shows it.</summary>
    public void Place(WindowPlacement placement)
    {
        Raylib.SetWindowSize(placement.Width, placement.Height);
        Raylib.SetWindowPosition(placement.X, placement.Y);
        _windowed = placement with { Fullscreen = false };
    }

    /// <summary>Puts a hidden window on the screen.</summary>
    public static void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    /// <summary>Fullscreen on or off; going fullscreen keeps the window's place to come back to.</summary>
    public void ToggleFullscreen()
    {
        if (!IsFullscreen)
        {
            _windowed = Windowed();
        }

        Raylib.ToggleBorderlessWindowed();
    }

    private static WindowPlacement Windowed()
    {
        var at = Raylib.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Fullscreen: false);
    }

    public void Dispose() => Raylib.CloseWindow();
}
