using Raylib_cs;
using Velmora.Desktop.Fonts;
using Velmora.Desktop.Icons;
using Velmora.Desktop.Input;
using Velmora.Desktop.Rendering;
using Velmora.Desktop.Sprites;
using Velmora.Desktop.Window;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop;

/// <summary>
/// A game in an open window, one frame at a time: input, the game's step, drawing. A frame
/// that would look like the last one is not drawn again (one is drawn at least every second,
/// in case the window was uncovered). Closing saves the store and closes the window and the
/// sound device.
/// </summary>
public sealed class DesktopSession : IDisposable
{
    private const float MaxFrameTime = 0.1f;
    private const float ScreenshotFrameTime = 1f / 60f;
    private const double RedrawAtLeastEvery = 1.0;
    private readonly DesktopOptions _options;
    private readonly GameWindow _window;
    private readonly Viewport _viewport = new();
    private readonly InputFeeder _input;
    private readonly FramePacer _pacer = new(GameWindow.Time);
    private readonly SpriteAtlas _sprites;
    private readonly FontFaces _faces;
    private readonly SceneRenderer _renderer;
    private double _elapsed;
    private double _sinceDrawn;
    private string? _drawnScene;
    private Task? _screenshot;
    private bool _closed;
    private IWindowMemory? _memory;

    /// <summary>
    /// Opens the window while <paramref name="making"/> makes the game elsewhere, and with it
    /// the sprite atlas and the input's own connection to the display; then waits for them.
    /// </summary>
    internal DesktopSession(Task<Game> making, DesktopOptions options)
    {
        _options = options;
        var icons = options.Icons is { } paint ? Task.Run(paint) : null;
        var input = Task.Run(() => new InputFeeder());
        var sprites = making.ContinueWith(made => NewAtlas(made.GetAwaiter().GetResult(), options), TaskScheduler.Default);
        try
        {
            _window = GameWindow.Open(synchronised: options.Screenshot is null, hidden: options.WindowMemory is not null);
        }
        catch
        {
            // Whatever the game holds open is the caller's to close once it is made.
            CloseQuietly(input, sprites);
            throw;
        }
        finally
        {
            Display.WindowOpened();
        }

        try
        {
            _faces = new FontFaces(FontSet.FromAssets);
            Game = making.GetAwaiter().GetResult();
            _sprites = sprites.GetAwaiter().GetResult();
            Arrange(icons);
            _input = input.GetAwaiter().GetResult();
        }
        catch
        {
            CloseQuietly(input, sprites);
            _faces?.Dispose();
            _window.Dispose();
            throw;
        }

        _renderer = new SceneRenderer(_viewport, _sprites, _faces);
    }

    public Game Game { get; }

    /// <summary>False once the window is closed, the game has quit or the screenshot is saved.</summary>
    public bool IsOpen => !_closed && _screenshot is null && !Game.QuitRequested && !_window.CloseRequested;

    /// <summary>
    /// Runs a frame as long as the last one took (at most 0.1 s), then waits for the next one
    /// to be due; screenshot runs use even 1/60 s frames and do not wait.
    /// </summary>
    public void RunFrame()
    {
        var frameTime = _pacer.BeginFrame();
        if (_options.Screenshot is not null)
        {
            RunFrame(ScreenshotFrameTime);
            return;
        }

        RunFrame(Math.Clamp(frameTime, 0f, MaxFrameTime));
        _pacer.WaitForNextFrame();
    }

    /// <summary>Feeds the input, steps the game by <paramref name="frameTime"/> seconds and draws it if it changed.</summary>
    public void RunFrame(float frameTime)
    {
        UpdateViewport();
        Game.HasFocus = Raylib.IsWindowFocused();
        _input.Feed(Game.Input, _viewport);
        if (_input.FullscreenAsked)
        {
            _window.ToggleFullscreen();
        }

        Game.Step(frameTime);
        _elapsed += frameTime;
        _sinceDrawn += frameTime;
        UpdateViewport();
        var screenshotDue = _options.Screenshot is not null && _elapsed + 1e-6 >= _options.ScreenshotAfterSeconds;
        var firstOfScene = Game.SceneName != _drawnScene;
        _drawnScene = Game.SceneName;
        if (_renderer.HasChanged(Game) || screenshotDue || _sinceDrawn >= RedrawAtLeastEvery)
        {
            Draw(screenshotDue ? _options.Screenshot : null);
        }
        else
        {
            Raylib.PollInputEvents();
        }

        // After the screenshot nothing more is drawn: nothing is painted ahead or let go.
        if (_screenshot is null)
        {
            _sprites.EndFrame(firstOfScene);
        }
    }

    /// <summary>Waits for the screenshot, if one was taken, to be written; throws the <see cref="IOException"/> when it could not be.</summary>
    public void FinishScreenshot() => _screenshot?.GetAwaiter().GetResult();

    public void Close() => Dispose();

    public void Dispose()
    {
        if (_closed)
        {
            return;
        }

        _closed = true;
        try
        {
            _memory?.Remember(_window.Placement);
            Game.Store.Save();
        }
        finally
        {
            _renderer.Dispose();
            _faces.Dispose();
            _sprites.Dispose();
            _input.Dispose();
            (Game.Audio as IDisposable)?.Dispose();
            _window.Dispose();
        }
    }

    private void Draw(string? screenshot)
    {
        _sinceDrawn = 0;
        Raylib.BeginDrawing();
        _renderer.Draw(Game);
        if (screenshot is not null)
        {
            _screenshot = ScreenshotWriter.Save(screenshot);
        }

        Raylib.EndDrawing();
    }

    /// <summary>The window's icon, and the place and fullscreen state it had when it last closed, fitted to the monitors there are now.</summary>
    private void Arrange(Task<IReadOnlyList<Picture>>? icons)
    {
        if (icons is not null)
        {
            WindowIcon.Set(icons.GetAwaiter().GetResult());
        }

        _memory = _options.WindowMemory?.Invoke(Game);
        var remembered = _memory?.Recall();
        if (remembered is { } wanted)
        {
            var fitted = ScreenFit.Into(wanted, GameWindow.Monitors(), GameWindow.MinWidth, GameWindow.MinHeight);
            if (fitted != wanted)
            {
                Game.Log.Write($"The window was last {wanted}, beyond the screen there is now; it opens {fitted}.");
            }

            _window.Place(fitted);
        }

        if (_memory is not null)
        {
            GameWindow.Show();
        }

        if (_options.Fullscreen || remembered?.Fullscreen == true)
        {
            _window.ToggleFullscreen();
        }
    }

    // What was made beside the window, closed when the session cannot open after all.
    private static void CloseQuietly(Task<InputFeeder> input, Task<SpriteAtlas> sprites)
    {
        try
        {
            Task.WaitAll(input, sprites);
        }
        catch (AggregateException)
        {
            // The failure that stopped the window is the one reported.
        }

        if (input.IsCompletedSuccessfully)
        {
            input.Result.Dispose();
        }

        if (sprites.IsCompletedSuccessfully)
        {
            sprites.Result.Dispose();
        }
    }

    // The atlas, with the pages of the first scene's first frame filling beside the window.
    private static SpriteAtlas NewAtlas(Game game, DesktopOptions options)
    {
        var atlas = new SpriteAtlas(game.Sprites, OpenCache(game, options), game.Log);
        atlas.PrepareFirstFrame(game.SceneName);
        return atlas;
    }

    private static PictureCache? OpenCache(Game game, DesktopOptions options) =>
        options.PictureCacheFolder is { } folder
            ? PictureCache.Open(folder, ArtVersion.Of(game.Sprites.PainterAssemblies(), [FontSet.FromAssets.Regular.Data, FontSet.FromAssets.Bold.Data]), game.Log)
            : null;

    private void UpdateViewport()
    {
        var camera = Game.MainCamera;
        Game.Screen.Resize(_window.Size);
        _viewport.Update(
            _window.Size,
            _window.PixelDensity,
            Game.View.Offset,
            camera?.Transform.Position ?? default,
            camera?.OrthographicSize ?? 5f);
    }
}
