using Velmora.Boards.Client;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Platform.Boards;
using Velmora.Ui;
using Velmora.Profile;
using Velmora.Sound;

namespace Velmora.Shell;

/// <summary>
/// The settings' row that says whose leaderboards the game plays to and lets the player set a boards
/// server's address, or clear it for the boards kept on this computer. An address is checked before
/// it is kept as "boardsServer" and played to at once; the main menu signs in to the new boards.
/// </summary>
public sealed class BoardsServerSetting : Behaviour
{
    public const string WindowName = "BoardsServerWindow";

    /// <summary>Longer than any address a player types; the field stops there.</summary>
    public const int MaxAddress = 120;

    private const string Message = "A boards server's address, https:// (or http:// for one on this computer). Empty for the boards kept on this computer.";

    /// <summary>The row's words: whose boards they are.</summary>
    public Text PlaceText { get; init; } = null!;

    /// <summary>Opens a window that asks for a line: the scene's own, handed over by its builder.</summary>
    public Func<TextPrompt, Action<string>, Action, IPromptWindow> OpenPrompt { get; init; } = null!;

    private IPromptWindow? _window;

    private BoardsSwitch? Switch => Game.Services.TryGet<BoardsSwitch>();

    private string Address => Switch?.Address ?? Game.Store.GetString(Settings.BoardsServer.Key, Settings.BoardsServer.Default).Trim();

    protected override void Start() => ShowPlace();

    /// <summary>Opens the window with the address in use typed already.</summary>
    public void Change()
    {
        SoundScript.Of(Game)?.PlayClick();
        var prompt = new TextPrompt(WindowName, "Leaderboards", Message, Address, MaxAddress, "Save", FieldWidth: 590);
        _window = OpenPrompt(prompt, Keep, () => _window = null);
    }

    private void Keep(string address)
    {
        if (address.Length > 0 && BoardsAddress.Parse(address, out var problem) is null)
        {
            SoundScript.Of(Game)?.PlayError();
            _window!.Refused(problem!);
            return;
        }

        Game.Store.SetString(Settings.BoardsServer.Key, address);
        Game.Store.Save();
        Switch?.Use(address);
        Game.Log.Write(address.Length == 0 ? "The leaderboards are kept on this computer from now on." : $"The leaderboards are those of the boards server at {address} from now on.");
        _window!.Close();
        _window = null;
        ShowPlace();
    }

    // Without boards to move (a game made for tests), the address is kept for the next start.
    private void ShowPlace() => PlaceText.Value = "Boards on " + Game.Services.Get<IGamesService>().BoardsPlace;
}
