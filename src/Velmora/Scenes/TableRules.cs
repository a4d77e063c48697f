/*
 * Builds the house-rules panel once and hands its changeable parts to the dealer: the tick and
 * cross sprites, the rule icons, the marks and number read-outs, and the two payout plaques. Build
 * lays the panel out from top to bottom, using Row for the touchable lines, ReadOut for the
 * numeric ones and Plaque for the payouts. Nothing here reads the rules in force: marks start as
 * crosses and numbers blank until code holding the dealer's references changes them.
 */
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Scenes.Kit;
using Velmora.Table;
using Velmora.Table.Presentation;

namespace Velmora.Scenes;

/// <summary>
/// The house rules on the left of the felt: easy game, split, the double-down range, the decks and
/// the games to the next shuffle, then what blackjack and insurance pay. A touch on a rule lets the
/// croupier explain it.
/// </summary>
public static class TableRules
{
    /// <summary>
    /// Ten less than the panel's width of 200, leaving a margin of 5 on each side.
    /// </summary>
    private const float RowWidth = 190f;
    /// <summary>
    /// Rows stand 45 apart, so 40 leaves a gap of 5; above 45, neighbouring touch areas would
    /// overlap.
    /// </summary>
    private const float RowHeight = 40f;

    public static void Build(Game game, GameObject canvas, Dealer dealer, GamePopUpScript popUps)
    {
        var panel = UiKit.Panel(canvas, "RulesPanel", -530, -70, 200, 410, Palette.Panel.WithAlpha(0.55f), 18).GameObject;
        UiKit.Label(panel, "Title", 0, -180, RowWidth, 30, "HOUSE RULES", 18, Palette.Gold, bold: true);
        // Both sprites are stored before the rows are built, because the easy and split marks take
        // dealer.cross as their first picture.
        dealer.tick = SceneArt.Sprite(game, TableSprites.Tick);
        dealer.cross = SceneArt.Sprite(game, TableSprites.Cross);

        var easy = Row(game, panel, "EasyRule", -135, TableSprites.EasyRule, "Easy game", popUps.PopEasy);
        dealer.easyimage = easy.Icon;
        dealer.EasyRules = UiKit.Picture(easy.Row, "EasyRules", 68, 0, 28, 28, dealer.cross);
        var split = Row(game, panel, "SplitRule", -90, TableSprites.SplitRule, "Split any", popUps.PopSplit);
        dealer.splitimage = split.Icon;
        dealer.SplitRules = UiKit.Picture(split.Row, "SplitRules", 68, 0, 28, 28, dealer.cross);
        var doubling = Row(game, panel, "DoubleRule", -45, TableSprites.DoubleDownRule, "Double on", popUps.PopDoubledown);
        dealer.doubledownimage = doubling.Icon;
        dealer.DoubleRules = ReadOut(doubling.Row, "DoubleRules");
        var decks = Row(game, panel, "DeckRule", 0, TableSprites.DeckRule, "Decks", popUps.PopDeck);
        dealer.deckimage = decks.Icon;
        dealer.DeckRules = ReadOut(decks.Row, "DeckRules");
        var shuffle = Row(game, panel, "ShuffleRule", 45, TableSprites.ShuffleRule, "Shuffle in", popUps.PopShuffle);
        dealer.shuffleimage = shuffle.Icon;
        dealer.ShuffleRules = ReadOut(shuffle.Row, "ShuffleRules");

        // Plaques are plain pictures with no click action, unlike the rows above.
        dealer.bjpays = Plaque(game, panel, "BlackjackPays", 110, TableSprites.BlackjackPays, "BLACKJACK PAYS 3 TO 2");
        dealer.insurancepays = Plaque(game, panel, "InsurancePays", 160, TableSprites.InsurancePays, "INSURANCE PAYS 2 TO 1");
    }

    /// <summary>A rule's row: its picture, its name and its read-out, the whole row touchable.</summary>
    private static (GameObject Row, Image Icon) Row(Game game, GameObject panel, string name, float y, string icon, string caption, Action explain)
    {
        // The button has an empty caption and a fully transparent fill, so only its children show
        // while the whole row takes the touch.
        var row = UiKit.Button(panel, name, 0, y, RowWidth, RowHeight, "", explain, color: Palette.Panel.WithAlpha(0f));
        var picture = UiKit.Picture(row.GameObject, "Icon", -75, 0, 28, 28, SceneArt.Sprite(game, icon));
        UiKit.Label(row.GameObject, "Caption", -8, 0, 100, RowHeight, caption, 17, Palette.Cream, TextAlign.Left);
        return (row.GameObject, picture);
    }

    private static Text ReadOut(GameObject row, string name) =>
        UiKit.Label(row, name, 66, 0, 60, RowHeight, "", 19, Palette.Gold, bold: true);

    private static Image Plaque(Game game, GameObject panel, string name, float y, string sprite, string text)
    {
        var plaque = UiKit.Picture(panel, name, 0, y, RowWidth - 10, 42, SceneArt.Sprite(game, sprite));
        // Lets the picture stretch to the full 180 by 42 box, which the text laid over it is sized
        // to match.
        plaque.PreserveAspect = false;
        UiKit.Label(plaque.GameObject, "Text", 0, 0, RowWidth - 20, 42, text, 14, Palette.Gold, bold: true);
        return plaque;
    }
}
