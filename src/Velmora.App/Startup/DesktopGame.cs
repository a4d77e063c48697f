using Microsoft.Data.Sqlite;
using Velmora.App.Install;
using Velmora.Art.Sounds;
using Velmora.Boards.Storage.Sqlite;
using Velmora.Composition;
using Velmora.Desktop.Audio;
using Velmora.Desktop.Fonts;
using Velmora.Desktop.Sprites;
using Velmora.Desktop;
using Velmora.Engine.Core;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.History;
using Velmora.Platform;
using Velmora.Platform.Boards;
using Velmora.Platform.Local;
using Velmora.Services;

namespace Velmora.App.Startup;

/// <summary>
/// The game with what it holds open on the desktop: the player's store, the boards (kept on this
/// computer, or a boards server's line), the history the statistics read and the sound device.
/// Made together, closed together.
/// </summary>
public sealed class DesktopGame : IDisposable
{
    private readonly IKeyValueStore _store;
    private readonly OpenBoards _boards;
    private readonly HistoryReader _history;

    private DesktopGame(IKeyValueStore store, OpenBoards boards, HistoryReader history, Game game)
    {
        _store = store;
        _boards = boards;
        _history = history;
        Game = game;
    }

    public Game Game { get; }

    /// <summary>
    /// Opens the store in <paramref name="folder"/>, makes the game with the desktop's services
    /// (its sounds read from <paramref name="kept"/>, else synthesized, while the store opens) and
    /// loads <paramref name="scene"/>. The boards are those of the server at <paramref name="boards"/>,
    /// else of the setting, else this computer's.
    /// </summary>
    public static DesktopGame Make(string folder, Log log, int? seed, string scene, KeptArt? kept = null, string? boards = null)
    {
        var sounds = Task.Run(() => kept is null ? GameSounds.Create() : kept.Sounds(GameSounds.Create));
        var storePath = Path.Combine(folder, DataFolder.StoreFileName);
        var store = StoreOpener.Open(storePath, log);
        var openBoards = new OpenBoards();
        HistoryReader? history = null;
        try
        {
            Game? game = null;
            var clock = new SystemWallClock();
            var audio = RaylibAudioDevice.TryCreate(log, () => game?.Clock.UnscaledTime ?? 0);
            game = new Game(store, log, new GameRandom(seed), audio);
            var made = game;
            // The boards on this computer open once, when they are first played to (the leaderboards or the daily table); a server's line with each address set.
            var embedded = new Lazy<SqliteBoardStore>(() => openBoards.Keep(BoardsChoice.OpenEmbedded(folder, store is SqliteStore ? storePath : null, made.Log)));
            IBoardsBackend Open(string address) => openBoards.Keep(BoardsChoice.For(made, address, () => embedded.Value));
            var address = BoardsChoice.AddressOf(store, boards);
            var games = new BoardsGamesService(game, Open(address));
            GameSetup.Configure(game, DesktopServices(game, games, clock), new DesktopTextPainter(), sounds.GetAwaiter().GetResult());
            var boardsSwitch = new BoardsSwitch(games, Open, address);
            game.Services.Add(boardsSwitch);
            game.Services.Add(DailyChoice.For(game, () => boardsSwitch.Address, () => embedded.Value));

            // The statistics read the history from the store's file; a session kept in memory has none.
            history = OpenHistory(store is SqliteStore ? storePath : "", () => clock.Now, log);
            game.Services.Add(history);
            game.LoadSceneNow(scene);
            return new DesktopGame(store, openBoards, history, game);
        }
        catch
        {
            history?.Dispose();
            openBoards.Dispose();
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
            _boards.Dispose();
            (_store as IDisposable)?.Dispose();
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

    private static PlatformServices DesktopServices(Game game, IGamesService games, IWallClock clock) => new(
        new LocalRewardedBreakClient(game, BreakSettings.PlacementId),
        games,
        new LocalReviewFlow(game),
        new LocalShareSheet(game, new DesktopClipboard()),
        new LocalNotifications(game, () => clock.Now, icon: DesktopEntry.IconName),
        new LocalDevice(game),
        clock);
}
