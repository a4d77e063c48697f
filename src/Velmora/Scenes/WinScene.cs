using Velmora.Art;
using Velmora.Campaign;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Services;
using Velmora.Shell;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>The conquest of the casino named by "openCasino": its logo in a gold frame, the news, confetti and the two ways on.</summary>
public static class WinScene
{
    public static void Build(Game game)
    {
        MenuBackground.Add(game);
        var holder = game.AddRoot(new GameObject("ScriptHolder"));
        var win = holder.AddComponent<WinSceneScript>();
        holder.AddComponent<ReviewScript>();
        var canvas = game.AddRoot(Canvas.Create("Canvas", 0));
        var icons = new MenuIcons(game);

        MenuChrome.Title(canvas, "Conquered!", "THE HOUSE IS YOURS NOW");
        var frame = UiKit.Panel(canvas, "LogoFrame", WinLayout.LogoFrame, Palette.PanelEdge, 28).GameObject;
        UiKit.Panel(frame, "Face", WinLayout.LogoFace, Palette.Panel, 24);
        win.logo = UiKit.Picture(frame, "Logo", WinLayout.Logo, null);
        win.casinoLogos = game.Sprites.LoadAll(SpriteNames.CasinoLogoSet);

        win.userInfo = UiKit.Label(canvas, "UserInfo", WinLayout.UserInfo, "", 38, Palette.Cream, bold: true);
        UiKit.Label(canvas, "Reward", WinLayout.Reward, "Its hourly income is yours: collect it on the map.", 24, Palette.Muted);
        UiKit.Button(canvas, "UpgradesButton", WinLayout.UpgradesButton, "Upgrade Casino", win.OpenCasino, SceneArt.Sprite(game, SpriteNames.IconBoost), Palette.ButtonStrong, 28)
            .IsDefault = true;
        UiKit.Button(canvas, "MapButton", WinLayout.MapButton, "World Map", win.OpenCampaign, icons.Campaign, fontSize: 28);
        holder.AddComponent(new EscapeKeyScript { OnEscape = win.OpenCampaign });

        // Last on the canvas, so the confetti flies over the news and the buttons as well as the logo.
        var burst = UiKit.Node(canvas, "Celebration", WinLayout.LogoFrame.X, WinLayout.LogoFrame.Y);
        win.celebration = burst.AddComponent(RewardBurst.Confetti(game, 90, 640f, 2.2f));

        SoundManagerObject.Add(game);
    }
}
