using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Table;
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

    public static void Build(Game game, GameObject canvas, Dealer dealer, GamePopUpScript popUps)
    {
        var panel = UiKit.Panel(canvas, "RulesPanel", Place.At(-530, -70).Sized(214, 430), Palette.Panel.WithAlpha(0.7f), 18).GameObject;
        UiKit.Label(panel, "Title", Place.At(0, -186).Sized(RowWidth, 30), "HOUSE RULES", 18, Palette.Gold, bold: true);
        dealer.tick = SceneArt.Sprite(game, SpriteNames.Tick);
        dealer.cross = SceneArt.Sprite(game, SpriteNames.Cross);

        var easy = Row(game, panel, "EasyRule", -138, SpriteNames.EasyRule, popUps.PopEasy);
        dealer.easyimage = easy.Icon;
        dealer.EasyRules = UiKit.Picture(easy.Row, "EasyRules", Mark, dealer.cross);
        var split = Row(game, panel, "SplitRule", -84, SpriteNames.SplitRule, popUps.PopSplit);
        dealer.splitimage = split.Icon;
        dealer.SplitRules = UiKit.Picture(split.Row, "SplitRules", Mark, dealer.cross);
        var doubling = Row(game, panel, "DoubleRule", -30, SpriteNames.DoubleDownRule, popUps.PopDoubledown);
        dealer.doubledownimage = doubling.Icon;
        dealer.DoubleRules = ReadOut(doubling.Row, "DoubleRules");
        var decks = Row(game, panel, "DeckRule", 24, SpriteNames.DeckRule, popUps.PopDeck);
        dealer.deckimage = decks.Icon;
        dealer.DeckRules = ReadOut(decks.Row, "DeckRules");
        var shuffle = Row(game, panel, "ShuffleRule", 78, SpriteNames.ShuffleRule, popUps.PopShuffle);
        dealer.shuffleimage = shuffle.Icon;
        dealer.ShuffleRules = ReadOut(shuffle.Row, "ShuffleRules");

        dealer.bjpays = Plaque(game, panel, "BlackjackPays", 138, SpriteNames.BlackjackPays);
        dealer.insurancepays = Plaque(game, panel, "InsurancePays", 184, SpriteNames.InsurancePays);
    }

    /// <summary>A rule's row: its plaque with the read-out in the socket, the whole row touchable.</summary>
    private static (GameObject Row, Image Icon) Row(Game game, GameObject panel, string name, float y, string plaque, Action explain)
    {
        var row = UiKit.Button(panel, name, Place.At(0, y).Sized(RowWidth, RowHeight), "", explain, color: Palette.Panel.WithAlpha(0f));
        var picture = UiKit.Picture(row.GameObject, "Icon", Place.Centred(RowWidth, RowHeight), SceneArt.Sprite(game, plaque));
        picture.PreserveAspect = false;
        return (row.GameObject, picture);
    }

    private static Text ReadOut(GameObject row, string name) =>
        UiKit.Label(row, name, Reading, "", 19, Palette.Gold, bold: true);

    /// <summary>A payout plaque; its wording is painted on it.</summary>
    private static Image Plaque(Game game, GameObject panel, string name, float y, string sprite)
    {
        var plaque = UiKit.Picture(panel, name, Place.At(0, y).Sized(RowWidth, 40), SceneArt.Sprite(game, sprite));
        plaque.PreserveAspect = false;
        return plaque;
    }
}
