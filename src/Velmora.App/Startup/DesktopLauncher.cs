using Velmora.Composition;
using Velmora.Desktop.Audio;
using Velmora.Desktop.Fonts;
using Velmora.Desktop.Window;
using Velmora.Desktop;
using Velmora.Engine.Core;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.History;
using Velmora.Platform.Local;
using Velmora.Platform;

namespace Velmora.App.Startup;

/// <summary>
/// Runs Velmora in a window: the player's folder, its lock, log and store, the desktop's services,
/// the Raylib host. A game that cannot start says why in one line and a small window, and exits 1.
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
        var folder = DataFolder.Resolve(options.DataDir, Environment.GetEnvironmentVariable);
        PrivateFiles.PrepareFolder(folder);
        using var folderLock = FolderLock.Take(folder);
        using var file = OpenLog(folder);
        var log = new Log();
        log.Attach(file);
        if (Display.WhyNoWindow() is { } noWindow)
        {
            log.Write($"Velmora cannot open its window: {noWindow}.");
            throw new StartupFailure($"Velmora cannot open its window: {noWindow}.");
        }

        var storePath = Path.Combine(folder, DataFolder.StoreFileName);
        var store = StoreOpener.Open(storePath, log);
        try
        {
            return PlayInWindow(options, store, storePath, log);
        }
        finally
        {
            (store as IDisposable)?.Dispose();
        }
    }

    private static int PlayInWindow(LaunchOptions options, IKeyValueStore store, string storePath, Log log)
    {
        Game? game = null;
        var clock = new SystemWallClock();
        var audio = RaylibAudioDevice.TryCreate(log, () => game?.Clock.UnscaledTime ?? 0);
        game = new Game(store, log, new GameRandom(options.Seed), audio);
        using var leaderboard = new LocalLeaderboard(store is SqliteStore ? storePath : ":memory:", () => clock.Now);
        GameSetup.Configure(game, DesktopServices(game, leaderboard, clock), new DesktopTextPainter());

        // The statistics read the history from the store's file; a session kept in memory has none.
        using var history = new HistoryReader(store is SqliteStore ? storePath : "", () => clock.Now);
        game.Services.Add(history);
        if (!game.Scenes.Contains(options.Scene))
        {
            Console.Error.WriteLine($"There is no scene '{options.Scene}'. Scenes: {string.Join(", ", game.Scenes.Names)}.");
            return 2;
        }

        game.LoadSceneNow(options.Scene);
        try
        {
            DesktopHost.Run(game, new DesktopOptions
            {
                Screenshot = options.Screenshot,
                ScreenshotAfterSeconds = (float)options.AfterSeconds,
                Fullscreen = options.Fullscreen,
                PictureCacheFolder = CacheFolder.Resolve(Environment.GetEnvironmentVariable),
            });
        }
        catch (Exception e) when (e is InvalidOperationException or IOException)
        {
            // No window, or a screenshot that could not be written after all.
            log.Write(e.Message);
            throw new StartupFailure(e.Message);
        }

        store.Save();
        return 0;
    }

    private static RollingFileLog OpenLog(string folder)
    {
        var path = Path.Combine(folder, RollingFileLog.FileName);
        if (Directory.Exists(path))
        {
            throw new StartupFailure($"The log {path} is a folder, not a file; move it away or choose another data folder with --data-dir.");
        }

        try
        {
            return new RollingFileLog(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupFailure($"The log {path} cannot be opened: {e.Message}");
        }
    }

    private static PlatformServices DesktopServices(Game game, LocalLeaderboard leaderboard, IWallClock clock) => new(
        new LocalRewardedBreakClient(game),
        new LocalGamesService(game, leaderboard),
        new LocalReviewFlow(game),
        new LocalShareSheet(game, new DesktopClipboard()),
        new LocalNotifications(game, () => clock.Now),
        new LocalDevice(game),
        clock);
}
