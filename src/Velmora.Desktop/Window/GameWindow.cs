using System.Numerics;
using Raylib_cs;

namespace Velmora.Desktop.Window;

/// <summary>The game's one window: resizable, anti-aliased, high-DPI aware, 60 frames a second.</summary>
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

    /// <summary>Real seconds the last frame took.</summary>
    public float FrameTime => Raylib.GetFrameTime();

    /// <summary>Opens the window; <paramref name="limitFrameRate"/> holds it to 60 frames a second (screenshot runs go as fast as they can).</summary>
    public static GameWindow Open(bool fullscreen, bool limitFrameRate)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(limitFrameRate ? flags | ConfigFlags.VSyncHint : flags);
        Raylib.InitWindow(Width, Height, "Velmora");
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened.");
        }

        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetTargetFPS(limitFrameRate ? 60 : 0);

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
