using Microsoft.Data.Sqlite;
using Velmora.App.Install;
using Velmora.Art.Sounds;
using Velmora.Composition;
using Velmora.Desktop.Audio;
using Velmora.Desktop.Fonts;
using Velmora.Desktop;
using Velmora.Engine.Core;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.History;
using Velmora.Platform;
using Velmora.Platform.Local;
using Velmora.Services;

namespace Velmora.App.Startup;

/// <summary>
/// The game with what it holds open on the desktop: the player's store, the local leaderboard,
/// the history the statistics read and the sound device. Made together, closed together.
/// </summary>
public sealed class DesktopGame : IDisposable
{
    private const string InMemory = ":memory:";

    private readonly IKeyValueStore _store;
    private readonly LocalLeaderboard _leaderboard;
    private readonly HistoryReader _history;

    private DesktopGame(IKeyValueStore store, LocalLeaderboard leaderboard, HistoryReader history, Game game)
    {
        _store = store;
        _leaderboard = leaderboard;
        _history = history;
        Game = game;
    }

    public Game Game { get; }

    /// <summary>
    /// Opens the store in <paramref name="folder"/>, makes the game with the desktop's services
    /// (its sounds synthesized while the store opens) and loads <paramref name="scene"/>.
    /// </summary>
    public static DesktopGame Make(string folder, Log log, int? seed, string scene)
    {
        var sounds = Task.Run(GameSounds.Create);
        var storePath = Path.Combine(folder, DataFolder.StoreFileName);
        var store = StoreOpener.Open(storePath, log);
        LocalLeaderboard? leaderboard = null;
        HistoryReader? history = null;
        try
        {
            Game? game = null;
            var clock = new SystemWallClock();
            var audio = RaylibAudioDevice.TryCreate(log, () => game?.Clock.UnscaledTime ?? 0);
            game = new Game(store, log, new GameRandom(seed), audio);
            leaderboard = OpenLeaderboard(store is SqliteStore ? storePath : InMemory, () => clock.Now, log);
            GameSetup.Configure(game, DesktopServices(game, leaderboard, clock), new DesktopTextPainter(), sounds.GetAwaiter().GetResult());

            // The statistics read the history from the store's file; a session kept in memory has none.
            history = OpenHistory(store is SqliteStore ? storePath : "", () => clock.Now, log);
            game.Services.Add(history);
            game.LoadSceneNow(scene);
            return new DesktopGame(store, leaderboard, history, game);
        }
        catch
        {
            history?.Dispose();
            leaderboard?.Dispose();
            (store as IDisposable)?.Dispose();
            throw;
        }
    }

    /// <summary>Saves the store and closes what the game held open.</summary>
    public void Dispose()
    {
        try
        {
            _store.Save();
        }
        finally
        {
            _history.Dispose();
            _leaderboard.Dispose();
            (_store as IDisposable)?.Dispose();
        }
    }

    // The boards share the store's file; where that cannot take their table, this session's scores live in memory.
    private static LocalLeaderboard OpenLeaderboard(string path, Func<DateTime> now, Log log)
    {
        try
        {
            return new LocalLeaderboard(path, now);
        }
        catch (SqliteException e) when (path != InMemory)
        {
            log.Write($"The leaderboards in {path} cannot be opened ({e.Message}); this session's scores are kept in memory.");
            return new LocalLeaderboard(InMemory, now);
        }
    }

    private static HistoryReader OpenHistory(string path, Func<DateTime> now, Log log)
    {
        try
        {
            return new HistoryReader(path, now, log);
        }
        catch (SqliteException e)
        {
            log.Write($"The game history in {path} cannot be read ({e.Message}); your record shows no games this session.");
            return new HistoryReader("", now);
        }
    }

    private static PlatformServices DesktopServices(Game game, LocalLeaderboard leaderboard, IWallClock clock) => new(
        new LocalRewardedBreakClient(game, BreakSettings.PlacementId),
        new LocalGamesService(game, leaderboard),
        new LocalReviewFlow(game),
        new LocalShareSheet(game, new DesktopClipboard()),
        new LocalNotifications(game, () => clock.Now, icon: DesktopEntry.IconName),
        new LocalDevice(game),
        clock);
}
