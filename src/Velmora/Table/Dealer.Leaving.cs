using Velmora.Engine.UI;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Table;

/// <summary>
/// The leave-the-table window. It opens over the table as it lies, dimmed evenly beneath it, with
/// words for the moment (a game in progress is given up; between games nothing is), and its
/// cancel closes it at once. While it is open the table's controls take nothing.
/// </summary>
public sealed partial class Dealer
{
    public const string LeaveMidGameMessage = "The game in progress is given up: no chips move.";
    public const string LeaveBetweenGamesMessage = "Your chips are kept until you come back.";

    private Selectable[] _hideableControls = [];

    /// <summary>The window's message line.</summary>
    public Text BackMessageText { get; set; } = null!;

    /// <summary>Whether cards are out and the game is not settled yet.</summary>
    private bool GameInProgress => PlayerCardsDealt && !GameFinished;

    public void ActivateBackMW()
    {
        SoundScript.Of(Game)?.PlayClick();
        BackMessageText.Value = GameInProgress ? LeaveMidGameMessage : LeaveBetweenGamesMessage;
        backMW.Open();
        SetControlsInteractable(false);
    }

    public void DeactivateBackMW()
    {
        SoundScript.Of(Game)?.PlayClick();
        OpenUpUIElements();
    }

    /// <summary>Leaves the table: to the main menu from the quick table, to the map from a casino.</summary>
    public void OpenMainMenu()
    {
        SoundScript.Of(Game)?.PlayClick();
        Game.LoadScene(quitToMainMenu ? SceneNames.MainMenu : SceneNames.Campaign);
    }

    /// <summary>Closes the window and gives the table's controls back.</summary>
    public void OpenUpUIElements()
    {
        backMW.Close();
        SetControlsInteractable(true);
    }

    private void CollectHideables() =>
        _hideableControls = [HitButton, StandButton, InsuranceButton, SplitButton, DoubleDownButton, SetNewBetButton, BetSlider];

    private void SetControlsInteractable(bool interactable)
    {
        foreach (var control in _hideableControls)
        {
            control.Interactable = interactable;
        }
    }
}
