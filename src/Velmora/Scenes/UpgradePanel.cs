/*
 * Assembles one upgrade item's panel from the positions in UpgradeLayout and returns it, with the
 * purchase left to the onBuy callback. The stars start empty and the details blank, so the caller
 * fills them in through the returned panel's children.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Campaign;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// One item panel of the upgrade scene: its picture and title, "StarGroup/S1" to "S5", the
/// "Details" text and the "BoostButton" with its label, arrow and burst.
/// </summary>
public static class UpgradePanel
{
    public static GameObject Build(Game game, GameObject items, int index, UpgradeItem item, string icon, Action onBuy)
    {
        // PanelName serves as both the object's name and the visible title. The index picks the
        // cell: 4 gives column 4 % 3 - 1 = 0 and the second row, so the panel is centred at (0,
        // 166).
        var panel = UiKit.Panel(items, item.PanelName, UpgradeLayout.ItemAt(index), Palette.Panel, 22).GameObject;
        UiKit.Picture(panel, "Icon", UpgradeLayout.ItemIcon, SceneArt.Sprite(game, icon));
        UiKit.Label(panel, "Title", UpgradeLayout.ItemTitle, item.PanelName, 28, Palette.Gold, TextAlign.Left, bold: true);
        AddStars(game, panel);
        UiKit.Label(panel, "Details", UpgradeLayout.ItemDetails, "", 19, Palette.Cream);

        var button = UiKit.Button(panel, "BoostButton", UpgradeLayout.BoostButton, "Upgrade", onBuy, SceneArt.Sprite(game, SpriteNames.IconBoost), Palette.ButtonStrong, 20);
        button.IconSize = new Vector2(30, 30);
        button.GameObject.AddComponent(RewardBurst.Sparkles(game, 36, 380f, 1.1f));
        return panel;
    }

    private static void AddStars(Game game, GameObject panel)
    {
        var stars = UiKit.Node(panel, "StarGroup", UpgradeLayout.ItemStars.X, UpgradeLayout.ItemStars.Y);
        var empty = SceneArt.Sprite(game, SpriteNames.StarEmpty);
        // Lines the first star's left edge up with the title's: -(260 - 30) / 2 = -115, and the
        // stars follow at -79, -43, -7 and 29.
        var first = -(UpgradeLayout.ItemTitle.Width - UpgradeLayout.StarSize) / 2;
        for (var i = 0; i < 5; i++)
        {
            var place = Place.At(first + i * UpgradeLayout.StarGap, 0).Sized(UpgradeLayout.StarSize, UpgradeLayout.StarSize);
            UiKit.Picture(stars, "S" + (i + 1), place, empty);
        }
    }
}
