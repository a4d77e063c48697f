using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>What the menu scenes share: the title, the wallet read-out and window buttons.</summary>
public static class MenuChrome
{
    // Window buttons stand side by side, this far left and right of the panel's middle.
    private const float WindowButtonX = 140;
    private static readonly Place WindowButton = Place.Centred(240, 64);

    public static void Title(GameObject canvas, string title, string subtitle)
    {
        UiKit.Label(canvas, "Title", Place.At(0, -250).Sized(900, 110), title, 92, Palette.Gold, bold: true);
        UiKit.Label(canvas, "Subtitle", Place.At(0, -182).Sized(600, 40), subtitle, 26, Palette.Muted, bold: true);
    }

    /// <summary>The player's chips and diamonds at the top right, as stored.</summary>
    public static void Wallet(Game game, GameObject canvas)
    {
        var icons = new MenuIcons(game);
        var wallet = UiKit.Panel(canvas, "Wallet", Place.At(480, -290).Sized(260, 84), Palette.Panel, 20).GameObject;
        UiKit.Picture(wallet, "ChipIcon", Place.At(-100, -18).Sized(30, 30), icons.Chips);
        UiKit.Label(wallet, "ChipText", Place.At(20, -18).Sized(190, 34), NumberText.Format(game.Store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault)), 26, Palette.Gold, TextAlign.Left, bold: true);
        UiKit.Picture(wallet, "DiamondIcon", Place.At(-100, 20).Sized(28, 28), icons.Diamond);
        UiKit.Label(wallet, "DiamondText", Place.At(20, 20).Sized(190, 34), NumberText.Format(game.Store.GetInt(CurrencyKeys.PlayerDiamond, CurrencyKeys.PlayerDiamondDefault)), 24, Palette.Cream, TextAlign.Left);
    }

    /// <summary>
    /// Two buttons side by side at the foot of a window's panel; the second is the default (Enter).
    /// The one that <paramref name="cancel"/> names is what Esc presses.
    /// </summary>
    public static void WindowButtons(ModalWindow window, (string Label, Action OnClick, Color Color) first, (string Label, Action OnClick, Color Color) second, WindowCancel cancel)
    {
        var panel = window.GameObject.Child("Panel")!;
        var foot = panel.GetComponent<Image>()!.Size.Y / 2 - 60;
        var firstButton = UiKit.Button(panel, "FirstButton", WindowButton.Moved(-WindowButtonX, foot), first.Label, first.OnClick, color: first.Color);
        var secondButton = UiKit.Button(panel, "SecondButton", WindowButton.Moved(WindowButtonX, foot), second.Label, second.OnClick, color: second.Color);
        secondButton.IsDefault = true;
        window.CancelButton = cancel == WindowCancel.First ? firstButton : secondButton;
    }

    /// <summary>A switch whose every change calls <paramref name="toggleKey"/> with its stored key.</summary>
    public static Toggle KeyToggle(GameObject panel, string name, float y, string caption, bool isOn, float width, Action<string> toggleKey, string key)
    {
        var toggle = UiKit.Toggle(panel, name, Place.At(0, y), caption, isOn, width);
        toggle.ValueChanged += _ => toggleKey(key);
        return toggle;
    }
}
