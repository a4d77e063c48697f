/*
 * Builds the out-of-chips screen around one AdsScript, which receives the wallet texts, the
 * message, the loading bar, the buttons and the reward burst through its fields. The wallet must
 * be built before its texts are looked up by name. The screen opens with the loading bar showing
 * and the watch button hidden, and the button, once active, calls ShowAds.
 */
using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Services;
using Velmora.Shell;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>Out of chips: a rewarded break for fresh chips while the player has none to play with, and the way home.</summary>
public static class LossScene
{
    public static void Build(Game game)
    {
        MenuBackground.Add(game);
        var holder = game.AddRoot(new GameObject("ScriptHolder"));
        var ads = holder.AddComponent<AdsScript>();
        var canvas = game.AddRoot(Canvas.Create("Canvas", 0));
        var icons = new MenuIcons(game);

        MenuChrome.Title(canvas, "Out of chips", "THE HOUSE WILL STAKE YOU AGAIN");
        MenuChrome.Wallet(game, canvas);
        UiKit.KeepTo(canvas, Anchors.TopRight, "Wallet");
        // Relies on the object names MenuChrome.Wallet gives. Renaming one there compiles, but the
        // lookup here then fails while the scene is being built.
        ads.chipText = canvas.Find("Wallet/ChipText")!.GetComponent<Text>()!;
        ads.diamondText = canvas.Find("Wallet/DiamondText")!.GetComponent<Text>()!;

        var group = UiKit.Panel(canvas, "AdsGroup", Place.At(0, 40).Sized(680, 300), Palette.Panel, 24).GameObject;
        ads.burst = group.AddComponent(RewardBurst.Create(game));
        UiKit.Label(group, "Heading", Place.At(0, -110).Sized(620, 44), "Free chips", 34, Palette.Gold, bold: true);
        ads.message = UiKit.Label(group, "Message", Place.At(0, -60).Sized(620, 40), AdsScript.Offer, 24, Palette.Cream);

        ads.loadingBar = UiKit.Node(group, "LoadingBar", 0, 30).AddComponent(new ProgressBarLoop { Size = new Vector2(420, 12), BarColor = Palette.Gold });
        UiKit.Label(ads.loadingBar.GameObject, "Text", Place.At(0, 30).Sized(420, 30), "Getting a break ready...", 22, Palette.Muted);
        ads.showAdsButton = UiKit.Button(group, "ShowAdsButton", Place.At(0, 40).Sized(540, 84), $"Watch a break for {BreakSettings.Reward} chips", ads.ShowAds, icons.Play, Palette.ButtonStrong, 30);
        ads.showAdsButton.IconSize = new Vector2(44, 44);
        ads.showAdsButton.IsDefault = true;
        // The button spans y -2 to 82 and the bar sits at y 30, so both shown together would
        // overlap.
        ads.showAdsButton.GameObject.SetActive(false);
        ads.userInfo = UiKit.Label(group, "UserInfo", Place.At(0, 121).Sized(640, 52), "", 22, Palette.Accent);

        ads.menuButton = UiKit.Button(canvas, "MenuButton", Place.At(0, 290).Sized(280, 62), "Main Menu", ads.OpenMainMenu, icons.Back);
        // Esc and the Main Menu button share one action, so leaving works the same either way.
        holder.AddComponent(new EscapeKeyScript { OnEscape = ads.OpenMainMenu });

        SoundManagerObject.Add(game);
        InGameNotice.Add(game);
    }
}
