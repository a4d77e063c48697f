using Velmora.Art;
using Velmora.Desktop.Sprites;
using Velmora.Desktop.Window;
using Velmora.Desktop;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Scenes;
using Velmora.Scenes;

namespace Velmora.App.Startup;

/// <summary>
/// Runs Velmora in a window: the player's folder, its lock, log and store, the desktop's services,
/// the Raylib host; the game is made while the window opens. A game that cannot start says why
/// in one line and a small window, and exits 1.
/// </summary>
public static class DesktopLauncher
{
    private const int CannotStart = 1;

    public static int Run(LaunchOptions options)
    {
        try
        {
            return Play(options);
        }
        catch (StartupFailure e)
        {
            Console.Error.WriteLine(e.Message);
            MessageWindow.Show(e.Message);
            return CannotStart;
        }
    }

    private static int Play(LaunchOptions options)
    {
        var scenes = new SceneRegistry();
        SceneCatalog.RegisterAll(scenes);
        if (!scenes.Contains(options.Scene))
        {
            Console.Error.WriteLine($"There is no scene '{options.Scene}'. Scenes: {string.Join(", ", scenes.Names)}.");
            return 2;
        }

        var folder = DataFolder.Resolve(options.DataDir, Environment.GetEnvironmentVariable);
        PrivateFiles.PrepareFolder(folder);
        using var folderLock = FolderLock.Take(folder);
        using var file = DataFolderLog.Open(folder);
        var log = new Log();
        log.Attach(file);
        if (PrivateFiles.WhyNotPrivate(folder) is { } open)
        {
            Console.Error.WriteLine(open);
            log.Write(open);
        }
        if (Display.WhyNoWindow() is { } noWindow)
        {
            log.Write($"Velmora cannot open its window: {noWindow}.");
            throw new StartupFailure($"Velmora cannot open its window: {noWindow}.");
        }

        DesktopGame? game = null;
        var cache = CacheFolder.Resolve(Environment.GetEnvironmentVariable);
        var kept = new KeptArt(cache, typeof(GameArt).Assembly, log);
        try
        {
            DesktopHost.Run(() => (game = DesktopGame.Make(folder, log, options.Seed, options.Scene, kept, options.Boards)).Game, new DesktopOptions
            {
                Screenshot = options.Screenshot,
                ScreenshotAfterSeconds = (float)options.AfterSeconds,
                Fullscreen = options.Fullscreen,
                PictureCacheFolder = cache,
                Icons = () => kept.Icons(GameArt.IconSizes, GameArt.Icon),

                // A screenshot is of the first window, and leaves the player's window where it was.
                WindowMemory = options.Screenshot is null ? made => new StoredWindowPlacement(made.Store, made.Log) : null,
            });
            return 0;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException)
        {
            // No window, or a screenshot that could not be written after all.
            log.Write(e.Message);
            throw new StartupFailure(e.Message);
        }
        finally
        {
            game?.Dispose();
        }
    }
}
