/*
 * Drives the address window of the settings scene by clicks and typed text, over boards that only
 * carry a name. The constructor registers the games service and a BoardsSwitch whose opener notes
 * each address in _opened, then signs in and loads the scene. Save opens the window, replaces its
 * text through Type and presses one of the two buttons. The tests then compare the store, _opened,
 * the sign-in state and the place shown, which must change together or not at all.
 */
using Velmora.Composition;
using Velmora.Engine.Storage;
using Velmora.Platform;
using Velmora.Platform.Boards;
using Velmora.Profile;
using Velmora.Shell;
using Velmora.Ui;
using static Velmora.Boards.Protocol.BoardMessages;

namespace Velmora.Tests.Shell;

/// <summary>
/// The boards server's address in the settings: an address the game cannot use says why and is not
/// kept; one it can use is stored and played to at once, the player signed out of the old boards so
/// that the main menu signs in to the new; an empty one goes back to the boards on this computer.
/// </summary>
public sealed class BoardsServerSettingTests
{
    private const string Row = "Canvas/SettingsPanel/BoardsRow/";
    private const string Window = BoardsServerSetting.WindowName + "/Window/Panel/";

    private readonly MemoryStore _store = new();
    private readonly List<string> _opened = [];
    private readonly HeadlessGame _game;
    private readonly BoardsGamesService _games;

    public BoardsServerSettingTests()
    {
        _game = new HeadlessGame(store: _store);
        // This first Open bypasses the noting opener below, so _opened starts empty and counts
        // switches only.
        _games = new BoardsGamesService(_game.Host.Game, Open(""));
        _game.Host.Game.Services.Add<IGamesService>(_games);
        _game.Host.Game.Services.Add(new BoardsSwitch(_games, address =>
        {
            _opened.Add(address);
            return Open(address);
        }, ""));
        // Signing in first is what gives the later checks meaning: a switch must turn IsSignedIn
        // to false, a refusal or a cancel must leave it true.
        _games.Authenticate(_ => { });
        _game.Load(SceneNames.Settings);
        _game.Host.Step();
    }

    [Fact]
    public void An_address_the_game_cannot_use_says_why_and_one_it_can_is_kept_and_played_to_at_once()
    {
        Assert.Equal("Boards on this computer", _game.Host.Text(Row + "PlaceText"));

        Save("http://example.org");
        Assert.Contains("must start with https://", _game.Host.Text(Window + "Problem"));
        Assert.Equal((false, 0, true), (_store.HasKey(SettingKeys.BoardsServer), _opened.Count, _games.IsSignedIn));

        // The refused address left the window open, so the text is replaced in place without
        // pressing the change button again.
        Type("https://boards.example.org/");
        _game.Host.Click(Window + "SaveButton");
        Assert.Null(_game.Host.Find(BoardsServerSetting.WindowName));
        // Reading through Reopen checks what was saved, not only what the running game holds.
        Assert.Equal("https://boards.example.org/", _store.Reopen().GetString(SettingKeys.BoardsServer));
        Assert.Equal(["https://boards.example.org/"], _opened);
        Assert.False(_games.IsSignedIn);
        Assert.Equal("Boards on boards.example.org", _game.Host.Text(Row + "PlaceText"));

        Save("");
        Assert.Equal(("", "Boards on this computer"), (_store.GetString(SettingKeys.BoardsServer), _game.Host.Text(Row + "PlaceText")));
        Assert.Equal(["https://boards.example.org/", ""], _opened);
    }

    [Fact]
    public void A_cancel_keeps_the_boards_in_use()
    {
        Save("https://boards.example.org", confirm: false);

        Assert.Null(_game.Host.Find(BoardsServerSetting.WindowName));
        Assert.Equal((false, 0, true), (_store.HasKey(SettingKeys.BoardsServer), _opened.Count, _games.IsSignedIn));
    }

    /// <summary>
    /// Only the host of an address becomes the place, so the scheme and a trailing slash do not
    /// show in the row's text.
    /// </summary>
    private static IBoardsBackend Open(string address) => new NamedBoards(address.Length == 0 ? "this computer" : new Uri(address).Host);

    private void Save(string address, bool confirm = true)
    {
        _game.Host.Click(Row + "ChangeButton");
        Type(address);
        _game.Host.Click(Window + (confirm ? "SaveButton" : "CancelButton"));
    }

    /// <summary>
    /// As many backspaces as the longest address clear whatever the field holds; without them the
    /// new text would be added to the old.
    /// </summary>
    private void Type(string text) => _game.Host.Type(new string('\b', BoardsServerSetting.MaxAddress) + text);

    /// <summary>Boards that only know their place and sign anyone in.</summary>
    private sealed class NamedBoards(string place) : IBoardsBackend
    {
        public string Place => place;

        /// <summary>
        /// Answers before it returns, so the tests need no wait for the sign-in.
        /// </summary>
        public void SignIn(Action<SignInOutcome> done) => done(SignInOutcome.SignedIn("Mara"));

        public void SignOut()
        {
        }

        public Task ReportAsync(string boardId, long score) => Task.CompletedTask;

        public Task<PageResponse> PageAroundAsync(string boardId, string span) => throw new NotSupportedException();

        public Task<PageResponse> PageAsync(string token) => throw new NotSupportedException();
    }
}
