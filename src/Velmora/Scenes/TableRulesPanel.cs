using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Table.Presentation;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// The house rules on the left of the felt: easy game, split, the double-down range, the decks and
/// the games to the next shuffle, then what blackjack and insurance pay. A touch on a rule lets the
/// croupier explain it.
/// </summary>
public static class TableRulesPanel
{
    // The rule plaques are painted 220 x 56 with a socket at their right end for the read-out.
    private const float RowWidth = 190f;
    private const float RowHeight = 48f;
    private const float SocketX = 60f;

    // In the socket: a tick or a cross for the yes-or-no rules, a number for the others.
    private static readonly Place Mark = Place.At(SocketX, 0).Sized(30, 30);
    private static readonly Place Reading = Place.At(SocketX, 0).Sized(54, RowHeight);

    public static void Build(Game game, GameObject canvas, TableDressing dressing, GamePopUpScript popUps)
    {
        var panel = UiKit.Panel(canvas, "RulesPanel", Place.At(-530, -70).Sized(214, 430), Palette.Panel.WithAlpha(0.7f), 18).GameObject;
        UiKit.Label(panel, "Title", Place.At(0, -186).Sized(RowWidth, 30), "HOUSE RULES", 18, Palette.Gold, bold: true);
        dressing.Tick = SceneArt.Sprite(game, SpriteNames.Tick);
        dressing.Cross = SceneArt.Sprite(game, SpriteNames.Cross);

        dressing.EasyRule = UiKit.Picture(Row(game, panel, "EasyRule", -138, SpriteNames.EasyRule, popUps.PopEasy), "EasyRules", Mark, dressing.Cross);
        dressing.SplitRule = UiKit.Picture(Row(game, panel, "SplitRule", -84, SpriteNames.SplitRule, popUps.PopSplit), "SplitRules", Mark, dressing.Cross);
        dressing.DoubleRule = ReadOut(Row(game, panel, "DoubleRule", -30, SpriteNames.DoubleDownRule, popUps.PopDoubledown), "DoubleRules");
        dressing.DeckRule = ReadOut(Row(game, panel, "DeckRule", 24, SpriteNames.DeckRule, popUps.PopDeck), "DeckRules");
        dressing.ShuffleRule = ReadOut(Row(game, panel, "ShuffleRule", 78, SpriteNames.ShuffleRule, popUps.PopShuffle), "ShuffleRules");

        Plaque(game, panel, "BlackjackPays", 138, SpriteNames.BlackjackPays);
        Plaque(game, panel, "InsurancePays", 184, SpriteNames.InsurancePays);
    }

    /// <summary>A rule's row: its plaque with the read-out in the socket, the whole row touchable.</summary>
    private static GameObject Row(Game game, GameObject panel, string name, float y, string plaque, Action explain)
    {
        var row = UiKit.Button(panel, name, Place.At(0, y).Sized(RowWidth, RowHeight), "", explain, color: Palette.Panel.WithAlpha(0f));
        var picture = UiKit.Picture(row.GameObject, "Icon", Place.Centred(RowWidth, RowHeight), SceneArt.Sprite(game, plaque));
        picture.PreserveAspect = false;
        return row.GameObject;
    }

    private static Text ReadOut(GameObject row, string name) =>
        UiKit.Label(row, name, Reading, "", 19, Palette.Gold, bold: true);

    /// <summary>A payout plaque; its wording is painted on it.</summary>
    private static void Plaque(Game game, GameObject panel, string name, float y, string sprite)
    {
        var plaque = UiKit.Picture(panel, name, Place.At(0, y).Sized(RowWidth, 40), SceneArt.Sprite(game, sprite));
        plaque.PreserveAspect = false;
    }
}
