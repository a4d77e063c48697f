using System.Numerics;
using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Services;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// The free bundle on the main menu, under the wallet: the gift button with its countdown below
/// it, and the pop-up that tells what a bundle paid. The wallet's texts are the panel's read-outs.
/// </summary>
public static class BundlePanel
{
    private static readonly Place Backing = Place.At(480, -140).Sized(260, 176);
    private static readonly Place Caption = Backing.Moved(0, -66).Sized(240, 30);
    private static readonly Place Gift = Backing.Moved(0, -6).Sized(104, 96);
    private static readonly Place Counter = Backing.Moved(0, 62).Sized(240, 36);

    // At the foot of the window, between the share and quit buttons.
    private static readonly Place Info = Place.At(0, 296).Sized(640, 108);

    public static BundleScript Add(Game game, GameObject holder, GameObject canvas)
    {
        var bundle = holder.AddComponent<BundleScript>();
        UiKit.Panel(canvas, "BundlePanel", Backing, Palette.Panel, 20);
        UiKit.Label(canvas, "BundleCaption", Caption, "FREE BUNDLE", 20, Palette.Muted, bold: true);

        bundle.bundleButton = UiKit.Button(canvas, "BundleButton", Gift, "", bundle.OpenBundle, SceneArt.Sprite(game, SpriteNames.Gift), Palette.Button);
        bundle.bundleButton.IconSize = new Vector2(88, 88);
        bundle.bundleBurst = bundle.bundleButton.GameObject.AddComponent(RewardBurst.Create(game));
        bundle.bundleCounterText = UiKit.Label(canvas, "BundleCounterText", Counter, "", 30, Palette.Gold, bold: true);
        bundle.chipText = canvas.Find("Wallet/ChipText")!.GetComponent<Text>()!;
        bundle.diamondText = canvas.Find("Wallet/DiamondText")!.GetComponent<Text>()!;

        var info = bundle.bundleInfo = UiKit.Notification(canvas, "BundleInfo", Info);
        info.Title = "Free bundle opened!";
        info.Refresh();
        return bundle;
    }
}
