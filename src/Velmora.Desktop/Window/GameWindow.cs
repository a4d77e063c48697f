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
    private const int MinWidth = 640;
    private const int MinHeight = 360;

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

    /// <summary>The window's flags; <paramref name="synchronised"/> waits for the display (screenshot runs go as fast as they can).</summary>
    public static ConfigFlags Flags(bool synchronised)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        return synchronised ? flags | ConfigFlags.VSyncHint : flags;
    }

    public static GameWindow Open(bool fullscreen, bool synchronised)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(Flags(synchronised));
        Raylib.InitWindow(Width, Height, "Velmora");
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened.");
        }

        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetTargetFPS(0);

        // Escape belongs to the game (back, leave the table), not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        var window = new GameWindow();
        if (fullscreen)
        {
            window.ToggleFullscreen();
        }

        return window;
    }

    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose() => Raylib.CloseWindow();
}
