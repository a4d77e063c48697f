/*
 * Assembles the upgrade screen and wires it to one UpgradeScript, which gets its sprites, labels
 * and panels through public fields. Build creates the script first, so that button handlers can
 * point at its methods, then fills the fields as the parts are made. Each item's panel, buy action
 * and target field are matched purely by position in parallel lists. The screen is left through
 * the back button or Escape, which both call OpenCampaign.
 */
using Velmora.Art;
using Velmora.Campaign;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Shell;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>The upgrades of the casino named by "openCasino": its incomes, the wallet, six item panels and the way back to the map.</summary>
public static class CasinoScene
{
    /// <summary>
    /// The order is a contract: Build pairs entry i with buys[i] and later unpacks panels[i] by
    /// fixed index. Moving a row here alone would, for example, put the Tables panel behind the
    /// manager's field and buy action.
    /// </summary>
    private static readonly (UpgradeItem Item, string Icon)[] Items =
    [
        (UpgradeItem.Building, SpriteNames.UpgradeBuilding),
        (UpgradeItem.Tables, SpriteNames.UpgradeTables),
        (UpgradeItem.Manager, SpriteNames.UpgradeManager),
        (UpgradeItem.Croupiers, SpriteNames.UpgradeCroupiers),
        (UpgradeItem.Security, SpriteNames.UpgradeSecurity),
        (UpgradeItem.Singer, SpriteNames.UpgradeSinger),
    ];

    public static void Build(Game game)
    {
        MenuBackground.Add(game);
        var holder = game.AddRoot(new GameObject("ScriptHolder"));
        var upgrades = holder.AddComponent<UpgradeScript>();
        upgrades.filledStar = SceneArt.Sprite(game, SpriteNames.StarFilled);
        var canvas = game.AddRoot(Canvas.Create("Canvas", 0));

        var info = UiKit.Panel(canvas, "InfoGroup", UpgradeLayout.InfoGroup, Palette.Panel, 24).GameObject;
        upgrades.logo = UiKit.Picture(info, "Logo", UpgradeLayout.Logo, null);
        upgrades.casinoLogos = game.Sprites.LoadAll(SpriteNames.CasinoLogoSet);
        upgrades.headerText = UiKit.Label(info, "Header", UpgradeLayout.Header, "", 44, Palette.Gold, TextAlign.Left, bold: true);
        upgrades.detailsText = UiKit.Label(info, "Details", UpgradeLayout.Details, "", 22, Palette.Cream, TextAlign.Left);
        MenuChrome.Wallet(game, canvas);
        // Found by path, so Wallet must have run on this canvas first; a renamed node there would
        // fail here while the scene is being built.
        upgrades.chipText = canvas.Find("Wallet/ChipText")!.GetComponent<Text>()!;
        upgrades.diamondText = canvas.Find("Wallet/DiamondText")!.GetComponent<Text>()!;

        var items = UiKit.Node(canvas, "Items", 0, 0);
        // Same order as Items: index 3 is Croupiers in both.
        Action[] buys = [upgrades.UgradeBuilding, upgrades.UgradeTables, upgrades.UgradeManager, upgrades.UgradeCroupier, upgrades.UgradeSecurity, upgrades.UgradeSinger];
        var panels = new GameObject[Items.Length];
        for (var i = 0; i < Items.Length; i++)
        {
            panels[i] = UpgradePanel.Build(game, items, i, Items[i].Item, Items[i].Icon, buys[i]);
        }

        (upgrades.buildingObject, upgrades.tablesObject, upgrades.managerObject) = (panels[0], panels[1], panels[2]);
        (upgrades.croupiersObject, upgrades.securityObject, upgrades.singerObject) = (panels[3], panels[4], panels[5]);

        // No default button: Enter on a buy button that has just become unaffordable must not leave the scene.
        UiKit.Button(canvas, "BackButton", UpgradeLayout.BackButton, "World Map", upgrades.OpenCampaign, new MenuIcons(game).Back);
        holder.AddComponent(new EscapeKeyScript { OnEscape = upgrades.OpenCampaign });

        SoundManagerObject.Add(game);
    }
}
