using Velmora.Boards.Client;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Platform.Boards;
using Velmora.Platform.Local;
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

    /// <summary>The address window while it is open, for checks.</summary>
    public TextPromptWindow? Window { get; private set; }

    private BoardsSwitch? Switch => Game.Services.TryGet<BoardsSwitch>();

    private string Address => Switch?.Address ?? Game.Store.GetString(Settings.BoardsServer.Key, Settings.BoardsServer.Default).Trim();

    protected override void Start() => ShowPlace();

    /// <summary>Opens the window with the address in use typed already.</summary>
    public void Change()
    {
        SoundScript.Of(Game)?.PlayClick();
        var prompt = new TextPrompt(WindowName, "Leaderboards", Message, Address, MaxAddress, "Save", FieldWidth: 590);
        Window = TextPromptWindow.Open(Game, prompt, Keep, () => Window = null);
    }

    private void Keep(string address)
    {
        if (address.Length > 0 && BoardsAddress.Parse(address, out var problem) is null)
        {
            SoundScript.Of(Game)?.PlayError();
            Window!.Refused(problem!);
            return;
        }

        Game.Store.SetString(Settings.BoardsServer.Key, address);
        Game.Store.Save();
        Switch?.Use(address);
        Game.Log.Write(address.Length == 0 ? "The leaderboards are kept on this computer from now on." : $"The leaderboards are those of the boards server at {address} from now on.");
        Window!.Close();
        Window = null;
        ShowPlace();
    }

    // Without a games service to move (a game made for tests or the sim), the address is kept for the next start.
    private void ShowPlace() => PlaceText.Value = "Boards on " + (Switch?.Place ?? PlaceOf(Address));

    private static string PlaceOf(string address) =>
        BoardsAddress.Parse(address, out _) is { } server ? BoardsAddress.DisplayName(server) : EmbeddedBoards.ThisComputer;
}
