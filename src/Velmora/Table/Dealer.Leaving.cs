using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Table;

/// <summary>
/// The leave-the-table window. While it is open the table's controls, its rule and score images,
/// its chips and its cards are put away; cancelling brings them back after 0.9 s.
/// </summary>
public sealed partial class Dealer
{
    private Selectable[] _hideableControls = [];
    private Image[] _ruleAndScoreImages = [];

    public void ActivateBackMW()
    {
        SoundScript.Of(Game)?.PlayClick();
        backMW.Open();
        foreach (var control in _hideableControls)
        {
            control.Interactable = false;
            control.Transform.LocalScale = Vector2.Zero;
        }

        foreach (var image in _ruleAndScoreImages)
        {
            image.Transform.LocalScale = Vector2.Zero;
        }

        SetTableObjectsActive(false);
    }

    public void DeactivateBackMW()
    {
        SoundScript.Of(Game)?.PlayClick();
        Invoke(nameof(OpenUpUIElements), 0.9f);
    }

    /// <summary>Leaves the table: to the main menu from the quick table, to the map from a casino.</summary>
    public void OpenMainMenu()
    {
        SoundScript.Of(Game)?.PlayClick();
        Game.LoadScene(quitToMainMenu ? SceneNames.MainMenu : SceneNames.Campaign);
    }

    /// <summary>Closes the window and restores what it put away; nothing that was off is switched on.</summary>
    public void OpenUpUIElements()
    {
        foreach (var control in _hideableControls)
        {
            control.Transform.LocalScale = Vector2.One;
        }

        foreach (var image in _ruleAndScoreImages)
        {
            image.Transform.LocalScale = Vector2.One;
        }

        backMW.Close();
        foreach (var control in _hideableControls)
        {
            control.Interactable = true;
        }

        SetTableObjectsActive(true);
    }

    private void CollectHideables()
    {
        _hideableControls = [HitButton, StandButton, InsuranceButton, SplitButton, DoubleDownButton, SetNewBetButton, BetSlider];
        _ruleAndScoreImages =
        [
            bjpays, insurancepays, splitimage, doubledownimage, easyimage, shuffleimage, deckimage,
            playerpointimage, dealerpointimage, split1pointimage, split2pointimage,
        ];
    }

    private void SetTableObjectsActive(bool active)
    {
        for (var i = 0; i < ChipCounter && i < chipList.Length; i++)
        {
            chipList[i]?.SetActive(active);
        }

        SetActive(PlayerHandObjects, active);
        SetActive(DealerHandObjects, active);
        if (SplitStatus)
        {
            foreach (var seat in _splitSeats)
            {
                SetActive(seat.CardObjects, active);
            }
        }
    }

    private static void SetActive(GameObject?[] objects, bool active)
    {
        foreach (var card in objects)
        {
            card?.SetActive(active);
        }
    }
}
