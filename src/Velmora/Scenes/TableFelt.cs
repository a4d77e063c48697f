using System.Numerics;
using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Table;
using Velmora.Table.Presentation;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// The canvas under the cards: the felt, the casino's logo, the rule read-outs, the box behind
/// each hand with its total, the split hands' circles and the insurance marker.
/// </summary>
public static class TableFelt
{
    public const int SortingOrder = -100;

    private static readonly Color BoxColor = new(0f, 0f, 0f, 0.22f);

    public static void Build(Game game, Dealer dealer, BetMaster hud, GamePopUpScript popUps)
    {
        var canvas = game.AddRoot(Canvas.Create("TableCanvas", SortingOrder));
        dealer.Dressing.Felts = TableTemplates.Pictures(game, SpriteNames.FeltCount, SpriteNames.Felt);
        dealer.Dressing.Logos = TableTemplates.Pictures(game, SpriteNames.LogoCount, SpriteNames.Logo);
        var surround = UiKit.Picture(canvas, "FeltSurround", Place.Centred(Canvas.ReferenceWidth * SpriteNames.FeltClothSpan, Canvas.ReferenceHeight * SpriteNames.FeltClothSpan), null);
        surround.PreserveAspect = false;
        dealer.Dressing.Felt = UiKit.Picture(canvas, "Felt", Place.Centred(Canvas.ReferenceWidth, Canvas.ReferenceHeight), null);
        dealer.Dressing.Felt.PreserveAspect = false;
        surround.GameObject.AddComponent(new FeltSurround { Table = dealer, Surround = surround });
        dealer.Dressing.Logo = UiKit.Picture(canvas, "Logo", Place.At(455, 175).Sized(280, 140), null);
        dealer.Dressing.Logo.Color = Color.White.WithAlpha(0.55f);

        TableRulesPanel.Build(game, canvas, dealer.Dressing, popUps);
        var boxes = dealer.Boxes;
        boxes.Seats[0].Circle = Circle(game, canvas, "CircleBackground1", TableLayout.SplitHand1);
        boxes.Seats[1].Circle = Circle(game, canvas, "CircleBackground2", TableLayout.SplitHand2);

        (boxes.PlayerBox, boxes.PlayerStatus, hud.NormalText) = HandBox(game, canvas, "PlayerInfoBox", SpriteNames.PlayerPoints, "YOUR TURN");
        (boxes.DealerBox, boxes.DealerStatus, hud.DealerText) = HandBox(game, canvas, "DealerInfoBox", SpriteNames.DealerPoints, "DEALER");
        (boxes.Seats[0].InfoBox, boxes.Seats[0].StatusBox, hud.Split1Text) = HandBox(game, canvas, "Split1InfoBox", SpriteNames.Split1Points, "HAND 1");
        (boxes.Seats[1].InfoBox, boxes.Seats[1].StatusBox, hud.Split2Text) = HandBox(game, canvas, "Split2InfoBox", SpriteNames.Split2Points, "HAND 2");

        // Left of the felt's print, between it and the house rules.
        boxes.InsuranceTab = UiKit.Picture(canvas, "InsuranceTab", Place.At(-350, -30).Sized(130, 64), SceneArt.Sprite(game, SpriteNames.InsuranceMarker));
        UiKit.Label(boxes.InsuranceTab.GameObject, "Text", Place.At(0, 44).Sized(130, 24), "INSURED", 16, Palette.Gold, bold: true);
        boxes.InsuranceTab.GameObject.SetActive(false);
    }

    private static Image Circle(Game game, GameObject canvas, string name, Vector2 hand)
    {
        var circle = UiKit.Picture(canvas, name, Place.At(TableSpace.ToCanvas(hand)).Moved(12, 0).Sized(170, 170), SceneArt.Sprite(game, SpriteNames.SplitMarker));
        circle.GameObject.SetActive(false);
        return circle;
    }

    /// <summary>
    /// A hand's box, drawn at the boxes' scale. Its status box marks the hand in play at the top;
    /// its total stands on a badge in the strip below the cards.
    /// </summary>
    private static (Image Box, Image Status, Text Total) HandBox(Game game, GameObject canvas, string name, string badgeSprite, string status)
    {
        var box = UiKit.Panel(canvas, name, Place.Centred(380, 420), BoxColor, 36);
        box.Transform.LocalScale = new Vector2(TableLayout.BoxScale, TableLayout.BoxScale);
        var statusBox = UiKit.Panel(box.GameObject, "StatusBox", Place.At(0, -185).Sized(220, 44), Palette.ButtonStrong, 22);
        UiKit.Label(statusBox.GameObject, "Text", Place.Centred(220, 44), status, 28, Palette.Cream, bold: true);
        var badge = UiKit.Picture(box.GameObject, "PointImage", Place.At(0, 176).Sized(170, 60), SceneArt.Sprite(game, badgeSprite));
        badge.PreserveAspect = false;
        // The badge is painted with the hand's name on a tab at the left and a well for the total at the right.
        var total = UiKit.Label(badge.GameObject, "Text", Place.At(42, 0).Sized(84, 60), " ", 34, Palette.Gold, bold: true);
        box.GameObject.SetActive(false);
        return (box, statusBox, total);
    }
}
