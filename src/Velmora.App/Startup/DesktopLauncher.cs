using Velmora.Composition;
using Velmora.Desktop.Audio;
using Velmora.Desktop.Fonts;
using Velmora.Desktop;
using Velmora.Engine.Core;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Platform.Local;
using Velmora.Platform;

namespace Velmora.App.Startup;

/// <summary>Runs Velmora in a window: the player's store and log, the desktop's services, the Raylib host.</summary>
public static class DesktopLauncher
{
    public static int Run(LaunchOptions options)
    {
        var folder = DataFolder.Resolve(options.DataDir, Environment.GetEnvironmentVariable);
        using var file = new RollingFileLog(folder);
        var log = new Log();
        log.Attach(file);
        var storePath = Path.Combine(folder, DataFolder.StoreFileName);
        var store = StoreOpener.Open(storePath, log);
        try
        {
            Game? game = null;
            var clock = new SystemWallClock();
            var audio = RaylibAudioDevice.TryCreate(log, () => game?.Clock.UnscaledTime ?? 0);
            game = new Game(store, log, new GameRandom(options.Seed), audio);
            using var leaderboard = new LocalLeaderboard(store is SqliteStore ? storePath : ":memory:", () => clock.Now);
            GameSetup.Configure(game, DesktopServices(game, leaderboard, clock), new DesktopTextPainter());
            if (!game.Scenes.Contains(options.Scene))
            {
                Console.Error.WriteLine($"There is no scene '{options.Scene}'. Scenes: {string.Join(", ", game.Scenes.Names)}.");
                return 2;
            }

            game.LoadSceneNow(options.Scene);
            DesktopHost.Run(game, new DesktopOptions
            {
                Screenshot = options.Screenshot,
                ScreenshotAfterSeconds = (float)options.AfterSeconds,
                Fullscreen = options.Fullscreen,
                PictureCacheFolder = CacheFolder.Resolve(Environment.GetEnvironmentVariable),
            });
            store.Save();
            return 0;
        }
        finally
        {
            (store as IDisposable)?.Dispose();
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
