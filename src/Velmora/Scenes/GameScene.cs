/*
 * Builds the table scene around one Dealer, which is created first because the felt, the controls
 * and the pop-ups are all bound to it. Small Place methods give the dealer's cards, chips and
 * shuffle show their templates and positions in the world. The HUD components then share a second
 * root object. The order matters towards the end: the canvas and the panels are looked up by path,
 * so they must exist by then.
 */
using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Services;
using Velmora.Table;
using Velmora.Table.Presentation;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// The table: the felt with the casino's logo and rules, the hands' boxes, the shoe, the buttons,
/// the money read-outs and the windows, bound to the table controller on "GamblingGod".
/// </summary>
public static class GameScene
{
    /// <summary>The controller's scale is the unit of the logo factors: the quick table's 320 is the logo's own size.</summary>
    public const float LogoUnit = 1f / 320f;

    // The panels that take the felt's tone.
    private static readonly string[] PanelsOnTheFelt =
    [
        "Canvas/TopBar", "Canvas/BetPanel", "Canvas/CasinoMoney", "Canvas/PlayerMoney", "Canvas/CoachNote", "Canvas/InfoPopUp/Panel", "TableCanvas/RulesPanel",
    ];

    /// <summary>
    /// The steps depend on one another: hud and popUps are passed to the felt and the controls, and
    /// the controls supply the money counter, hint and chart used by everything after them.
    /// </summary>
    public static void Build(Game game)
    {
        game.AddRoot(new GameObject("Main Camera")).AddComponent(new Camera
        {
            OrthographicSize = TableSpace.CameraSize,
            Background = Palette.Backdrop,
        });
        var templates = new TableTemplates(game);
        var god = game.AddRoot(new GameObject(Dealer.ObjectName));
        // Turns a logo factor into a scale relative to this unit: 320 * 1/320 = 1.
        god.Transform.LocalScale = new Vector2(LogoUnit, LogoUnit);
        var dealer = god.AddComponent<Dealer>();
        god.AddComponent<TableSpeedScript>();
        var tableTop = game.AddRoot(new GameObject("TableTop"));
        PlaceCards(dealer.Cards, tableTop, templates.Card);
        PlaceChips(dealer.Chips, tableTop, templates.Chip);
        PlaceShuffleShow(dealer.ShuffleShow, tableTop, templates.Card);
        dealer.Dressing.CardBacks = templates.CardBacks;
        dealer.Dressing.DeckCards = DeckCards(tableTop);

        var holder = game.AddRoot(new GameObject(ScoreAnimScript.ObjectName));
        var hud = holder.AddComponent(new BetMaster { Table = dealer });
        var popUps = holder.AddComponent<GamePopUpScript>();
        TableFelt.Build(game, dealer, hud, popUps);
        var controls = TableControls.Build(game, dealer, hud, popUps);
        // The counter was made along with the controls and only becomes a component here. The same
        // instance goes to the rewarded offer and the felt panels, so they all work on one
        // counter.
        dealer.MoneyCounter = holder.AddComponent(controls.MoneyCounter);
        holder.AddComponent(new TableKeysScript { dealer = dealer, HintButton = controls.Odds.Hint.HintButton, ChartButton = controls.Odds.Chart });
        var breakOffer = holder.AddComponent(new RewardedAdsScript { Table = dealer, Counter = controls.MoneyCounter });
        var canvas = game.Find("Canvas")!;
        dealer.BreakOffer = RewardedPopUpBuilder.Add(canvas, breakOffer, dealer.LossNow);
        dealer.Sparkles = controls.Sparkles;
        TableOddsControls.AddChart(canvas, controls.Odds, dealer);
        // Must be set before the felt buttons' first Update. They call Dress only when the felt's
        // sprite changes, so panels handed over later would keep their old colours until the next
        // change. A path in PanelsOnTheFelt that matches no object, or one without an Image, makes
        // the build fail here.
        controls.Felt.Panels = new FeltPanels
        {
            Panels = [.. PanelsOnTheFelt.Select(path => game.Find(path)!.GetComponent<Image>()!)],
            Buttons = [controls.Odds.Chart],
            Hint = controls.Odds.Hint,
            Coach = controls.Odds.Coach,
            MoneyCounter = controls.MoneyCounter,
        };

        SoundManagerObject.Add(game);
        InGameNotice.Add(game);
    }

    /// <summary>
    /// Takes a function rather than a finished card, so the receiver can make cards as it needs
    /// them. The split anchors are written by index, so the array must already have room for two.
    /// </summary>
    private static void PlaceCards(TableCards cards, GameObject tableTop, Func<GameObject> template)
    {
        cards.Template = template;
        cards.TableTop = tableTop;
        cards.Shoe = TableLayout.Shoe;
        cards.DiscardPlace = TableLayout.Discard;
        cards.PlayerAnchor = TableLayout.PlayerHand;
        cards.DealerAnchor = TableLayout.DealerHand;
        cards.SplitAnchors[0] = TableLayout.SplitHand1;
        cards.SplitAnchors[1] = TableLayout.SplitHand2;
    }

    private static void PlaceChips(TableChips chips, GameObject tableTop, Func<GameObject> template)
    {
        chips.Template = template;
        chips.TableTop = tableTop;
        chips.Pot = TableLayout.Pot;
        chips.PlayerStack = TableLayout.PlayerStack;
        chips.DealerStack = TableLayout.DealerStack;
    }

    /// <summary>
    /// Uses the same card template and the same shoe position as PlaceCards, so the shuffled cards
    /// end where the dealt ones start.
    /// </summary>
    private static void PlaceShuffleShow(ShuffleShow show, GameObject tableTop, Func<GameObject> template)
    {
        show.Template = template;
        show.TableTop = tableTop;
        show.Left = TableLayout.ShuffleLeft;
        show.Right = TableLayout.ShuffleRight;
        show.Centre = TableLayout.ShuffleCentre;
        show.Shoe = TableLayout.Shoe;
    }

    // Three backs, each a little up and to the right of the last, picture the shoe below the dealt cards.
    private static SpriteRenderer[] DeckCards(GameObject tableTop)
    {
        var deck = new SpriteRenderer[3];
        for (var i = 0; i < deck.Length; i++)
        {
            var card = new GameObject("DeckCard" + (i + 1), tableTop);
            // Offsets run 0, 0.04 and 0.08 on both axes.
            card.Transform.Position = TableLayout.Shoe + new Vector2(0.04f * i, 0.04f * i);
            // Orders run from SortingBase - 10 to SortingBase - 8, which keeps the pile under
            // cards sorted from SortingBase upwards and each back above the one before. No sprite
            // is set here; the renderers go to the dealer's Dressing.
            deck[i] = card.AddComponent(new SpriteRenderer { SortingOrder = TableCards.SortingBase - 10 + i });
        }

        return deck;
    }
}
