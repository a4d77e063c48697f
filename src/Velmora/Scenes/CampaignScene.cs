/*
 * Assembles the campaign map scene: camera, islands, the controls on the canvas, three closed
 * pop-ups, sound and notices. Build runs once from top to bottom, and CampaignSceneScript is the
 * hub: buttons call its methods, while the texts, images and pop-ups it works with are stored in
 * its fields as they are made. The order matters, since the script must exist before the buttons
 * that call it, and controls must exist before they are looked up by name. PopUp and Croupier make
 * the parts the pop-ups have in common.
 */
using Velmora.Campaign;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Shell;
using Velmora.Table.Presentation;
using Velmora.Ui;
using L = Velmora.Scenes.CampaignLayout;

namespace Velmora.Scenes;

/// <summary>The campaign's world map: the islands of the casinos, the earnings to take, and the three pop-ups.</summary>
public static class CampaignScene
{
    /// <summary>
    /// The colours named here are the land tints ActiveColor and OwnedColor in CampaignMapLayout,
    /// and "Take It!" is the collect button, so change them together. The text has to fit the 740
    /// by 300 label at size 22.
    /// </summary>
    public const string HelpText =
        "Every island is a casino. Click one you can afford (green) to read its rules and play at its table.\n\n"
        + "Win a casino's whole bank in one visit to conquer it. Your casinos (gold) earn chips every hour, "
        + "even while the game is closed: click Take It! to collect them.\n\n"
        + "Click a casino you own to upgrade it for more income; bobbing arrows mean you can afford an upgrade.\n\n"
        + "Drag the map to move it; zoom with the wheel or + and -; the arrow keys move it too.";

    public static void Build(Game game)
    {
        var cameraObject = game.AddRoot(new GameObject("Main Camera"));
        // The same colour as the painted water, so a view past the sea's edge would show no seam.
        cameraObject.AddComponent(new Camera { Background = CampaignMapLayout.DeepSea });
        cameraObject.AddComponent<CameraScript>();
        var regions = CampaignMap.Build(game);

        var holder = game.AddRoot(new GameObject("ScriptHolder"));
        // Added before the canvas is filled, because the buttons below take this instance's
        // methods as their click handlers.
        var campaign = holder.AddComponent<CampaignSceneScript>();
        campaign.Regions = regions;
        foreach (var region in regions)
        {
            // The link runs both ways: the script holds the regions, and each region holds the
            // script.
            region.Scene = campaign;
        }

        var canvas = game.AddRoot(Canvas.Create("Canvas", 0));
        var icons = new MenuIcons(game);

        UiKit.Button(canvas, "BackButton", L.BackButton, "Main Menu", campaign.OpenMainMenu, icons.Back, fontSize: 22);
        UiKit.Button(canvas, "HelpButton", L.HelpButton, "Help", campaign.OpenHelp, SceneArt.Sprite(game, Art.SpriteNames.IconInfo), fontSize: 22);
        var title = UiKit.Panel(canvas, "Title", L.Title, Palette.Panel, 22).GameObject;
        UiKit.Label(title, "Text", Place.At(0, 0).Sized(L.Title.Width - 20, L.Title.Height), "World of Casinos", 30, Palette.Gold, bold: true);
        MenuChrome.Wallet(game, canvas);
        // The wallet must already be on the canvas, and these paths must match the names it gives
        // its children; the null checks are suppressed.
        campaign.chipText = canvas.Find("Wallet/ChipText")!.GetComponent<Text>()!;
        campaign.diamondText = canvas.Find("Wallet/DiamondText")!.GetComponent<Text>()!;

        TakeIt(game, canvas, campaign, icons);
        campaign.InfoPopUp = InfoPopUp(canvas, campaign, icons);
        campaign.NotEnoughPopUp = NotEnoughChips(canvas, campaign);
        campaign.HelpPopUp = HelpPopUp(canvas, campaign);

        // The map's controls keep to the window's edges, whatever its shape.
        UiKit.KeepTo(canvas, Anchors.TopLeft, "BackButton", "HelpButton");
        // Controls are found by the names they were created with, so a renamed button must be
        // renamed here too.
        UiKit.KeepTo(canvas, Anchors.Top, "Title");
        UiKit.KeepTo(canvas, Anchors.TopRight, "Wallet");
        UiKit.KeepTo(canvas, Anchors.Bottom, "TakeItButton");
        holder.AddComponent(new EscapeKeyScript { OnEscape = campaign.Back });
        SoundManagerObject.Add(game);
        InGameNotice.Add(game);
    }

    private static void TakeIt(Game game, GameObject canvas, CampaignSceneScript campaign, MenuIcons icons)
    {
        var button = UiKit.Button(canvas, "TakeItButton", L.TakeItButton, "", campaign.CollectEarning, icons.Chips, Palette.ButtonStrong);
        button.IconSize = new System.Numerics.Vector2(52, 52);
        button.IsDefault = true;
        // The label spans -155 to 215 on a button that spans -240 to 240, which leaves 85 units on
        // the left for the 52-unit icon and 25 on the right.
        var text = UiKit.Label(button.GameObject, "Text", Place.At(30, 0).Sized(L.TakeItButton.Width - 110, L.TakeItButton.Height), "", 24, Palette.Cream, bold: true);
        campaign.incomeText = text;
        campaign.IncomeFader = text.GameObject.AddComponent<TextFader>();
        campaign.taketItButton = button;
        campaign.TakeItEffect = button.GameObject.AddComponent(new ParticleEffect
        {
            Sprite = SceneArt.Sprite(game, Art.SpriteNames.Sparkle),
            Count = 60,
            Lifetime = 1.3f,
            Speed = 480f,
            Gravity = 650f,
            ParticleSize = 16f,
            Colors = [Palette.Gold, Palette.Accent, Palette.Cream],
        });
    }

    private static NotificationPopUp InfoPopUp(GameObject canvas, CampaignSceneScript campaign, MenuIcons icons)
    {
        // An infinite display time never runs out, so the rules stay up while the player reads
        // them; the other two pop-ups have limits of 5 and 15.
        var popUp = PopUp(canvas, "InfoPopUp", L.InfoPopUp, float.PositiveInfinity);
        var node = popUp.GameObject;
        UiKit.Label(node, "Title", L.InfoTitle, "", 34, Palette.Gold, bold: true);
        (campaign.InfoCroupierImage, campaign.InfoCroupierText) = Croupier(node, L.InfoCroupier, L.InfoCroupierImage, L.InfoCroupierText, 20);
        UiKit.Label(node, "Description", L.InfoDescription, "", 21, Palette.Cream, TextAlign.Left);
        var edge = node.AddComponent(new HouseEdgeLine { Text = UiKit.Label(node, "HouseEdge", L.InfoHouseEdge, "", 21, Palette.Gold, TextAlign.Left, bold: true) });
        // The house edge depends on the casino's rules, so it is worked out anew each time the
        // script raises InfoShown, not once at build time.
        campaign.InfoShown += casino => edge.Show(CasinoRules.Of(casino));
        UiKit.Button(node, "CloseButton", L.InfoClose, "Close", campaign.CloseInfo);
        UiKit.Button(node, "PlayButton", L.InfoPlay, "Play Now", campaign.PlayNow, icons.Play, Palette.ButtonStrong).IsDefault = true;
        return popUp;
    }

    private static NotificationPopUp NotEnoughChips(GameObject canvas, CampaignSceneScript campaign)
    {
        var popUp = PopUp(canvas, "NotEnoughChips", L.NotEnoughPopUp, 5f);
        // The words are set on the pop-up, while its "Title" label below is created blank.
        popUp.Title = "Not enough chips";
        UiKit.Label(popUp.GameObject, "Title", L.NotEnoughTitle, "", 30, Palette.Gold, bold: true);
        (campaign.NotEnoughCroupierImage, campaign.NotEnoughCroupierText) = Croupier(popUp.GameObject, L.NotEnoughCroupier, L.NotEnoughCroupierImage, L.NotEnoughCroupierText, 22);
        UiKit.Button(popUp.GameObject, "CloseButton", L.NotEnoughClose, "Close", campaign.CloseNotEnoughPopUp, fontSize: 20);
        return popUp;
    }

    private static NotificationPopUp HelpPopUp(GameObject canvas, CampaignSceneScript campaign)
    {
        var popUp = PopUp(canvas, "HelpPopUp", L.HelpPopUp, 15f);
        popUp.Title = "How the campaign works";
        popUp.Description = HelpText;
        UiKit.Label(popUp.GameObject, "Title", L.HelpTitle, "", 32, Palette.Gold, bold: true);
        UiKit.Label(popUp.GameObject, "Description", L.HelpText, "", 22, Palette.Cream);
        UiKit.Button(popUp.GameObject, "CloseButton", L.HelpClose, "Close", campaign.CloseHelpPopUp, fontSize: 20);
        return popUp;
    }

    /// <summary>
    /// A framed pop-up over a dimmed map that keeps the pointer from the map below its frame; built
    /// closed. The dimming only shades: a click on an island beside the pop-up still reaches it.
    /// </summary>
    private static NotificationPopUp PopUp(GameObject canvas, string name, Place place, float displayTime)
    {
        // The node sits at the pop-up's centre, so everything added to it, here or by the callers,
        // is placed relative to that point.
        var node = UiKit.Node(canvas, name, place.X, place.Y);
        var popUp = node.AddComponent(new NotificationPopUp { Size = new(place.Width, place.Height), DisplayTime = displayTime });
        // Taking the pop-up's own offset away centres the shade on the canvas: for a pop-up at (0,
        // 120) it lies at (0, -120) in the node. Three times the reference size covers windows
        // wider or taller than the canvas.
        UiKit.Panel(node, "Dim", Place.At(-place.X, -place.Y).Sized(Canvas.ReferenceWidth * 3, Canvas.ReferenceHeight * 3), Palette.Backdrop.WithAlpha(0.55f), 0);
        UiKit.Panel(node, "Frame", Place.At(0, 0).Sized(place.Width, place.Height), Palette.PanelEdge, 26).CatchesPointer = true;
        // Six units smaller than the frame leaves a 3-unit edge on every side, and the corner
        // radius of 23 is 26 less those 3, so the edge keeps its width round the corners.
        UiKit.Panel(node, "Panel", Place.At(0, 0).Sized(place.Width - 6, place.Height - 6), Palette.Panel, 23);
        // Callers go on adding labels and buttons to the node after it has been switched off.
        node.SetActive(false);
        return popUp;
    }

    /// <summary>The croupier's picture and words on a pop-up, under "Croupier/Image" and "Croupier/Text".</summary>
    private static (Image Image, Text Text) Croupier(GameObject popUp, Place at, Place image, Place text, float fontSize)
    {
        // Image and text hang on a node of their own, so moving that node moves both. They start
        // empty, and the caller stores the returned pair in the scene's script.
        var croupier = UiKit.Node(popUp, "Croupier", at.X, at.Y);
        return (UiKit.Picture(croupier, "Image", image, null), UiKit.Label(croupier, "Text", text, "", fontSize, Palette.Cream));
    }
}
