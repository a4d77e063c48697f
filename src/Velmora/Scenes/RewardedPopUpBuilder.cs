using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Services;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// The table's offer of a rewarded break to a player out of chips, at "Canvas/RewardedPopUp".
/// Accepting starts the break; declining is the table's to bind.
/// </summary>
public static class RewardedPopUpBuilder
{
    public const string Name = "RewardedPopUp";
    public const string Path = "Canvas/" + Name;
    public const string AcceptPath = Path + "/Panel/SecondButton";
    public const string DeclinePath = Path + "/Panel/FirstButton";

    /// <summary>Adds the offer window, closed, to the table's canvas (a root named "Canvas").</summary>
    public static ModalWindow Add(GameObject canvas, RewardedAdsScript ads, Action onDecline)
    {
        var window = UiKit.Window(
            canvas,
            Name,
            "Out of chips",
            $"Watch a short break to the end and the house stakes you {BreakSettings.Reward} chips to play on at this table.");
        MenuChrome.WindowButtons(window, ("No, thanks", onDecline, Palette.Button), ("Watch now", ads.ShowAds, Palette.ButtonStrong), WindowCancel.First);
        return window;
    }
}
