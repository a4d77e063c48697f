using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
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

    public static void Build(Game game)
    {
        game.AddRoot(new GameObject("Main Camera")).AddComponent(new Camera
        {
            OrthographicSize = TableSpace.CameraSize,
            Background = Palette.Backdrop,
        });
        var templates = new TableTemplates(game);
        var god = game.AddRoot(new GameObject(Dealer.ObjectName));
        god.Transform.LocalScale = new Vector2(LogoUnit, LogoUnit);
        var dealer = god.AddComponent<Dealer>();
        god.AddComponent<TableSpeedScript>();
        dealer.tableTop = game.AddRoot(new GameObject("TableTop"));
        dealer.cardTemplate = templates.Card;
        dealer.chipTemplate = templates.Chip;
        dealer.CardBacks = templates.CardBacks;
        PlaceOnTable(dealer);
        AddDeckCards(dealer);

        var holder = game.AddRoot(new GameObject(ScoreAnimScript.ObjectName));
        var hud = holder.AddComponent<BetMaster>();
        var popUps = holder.AddComponent<GamePopUpScript>();
        TableFelt.Build(game, dealer, hud, popUps);
        var controls = TableControls.Build(game, dealer, hud);
        holder.AddComponent(controls.MoneyCounter);
        holder.AddComponent(new TableKeysScript { dealer = dealer, HintButton = controls.Odds.Hint.HintButton, ChartButton = controls.Odds.Chart });
        var breakOffer = holder.AddComponent<RewardedAdsScript>();
        var canvas = game.Find("Canvas")!;
        RewardedPopUpBuilder.Add(canvas, breakOffer, dealer.LossNow);
        TableOddsControls.AddChart(canvas, controls.Odds, dealer);

        SoundManagerObject.Add(game);
        InGameNotice.Add(game);
    }

    private static void PlaceOnTable(Dealer dealer)
    {
        dealer.CreateCardPosition = TableLayout.Shoe;
        dealer.DestroyCardPosition = TableLayout.Discard;
        dealer.PlayerPosition = TableLayout.PlayerHand;
        dealer.DealerPosition = TableLayout.DealerHand;
        dealer.SplitPosition1 = TableLayout.SplitHand1;
        dealer.SplitPosition2 = TableLayout.SplitHand2;
        dealer.ShuffleCardPositionLeft = TableLayout.ShuffleLeft;
        dealer.ShuffleCardPositionRight = TableLayout.ShuffleRight;
        dealer.ShuffleCenterPosition = TableLayout.ShuffleCentre;
        dealer.centralBetPosition = TableLayout.Pot;
        dealer.playerBetPosition = TableLayout.PlayerStack;
        dealer.dealerBetPosition = TableLayout.DealerStack;
        dealer.SpecialPosition1 = TableLayout.OfferSlot(1);
        dealer.SpecialPosition2 = TableLayout.OfferSlot(2);
        dealer.SpecialPosition3 = TableLayout.OfferSlot(3);
        dealer.SpecialPosition4 = TableLayout.OfferSlot(4);
        dealer.SpecialPosition5 = TableLayout.OfferSlot(5);
    }

    // Three backs, each a little up and to the right of the last, picture the shoe below the dealt cards.
    private static void AddDeckCards(Dealer dealer)
    {
        var deck = new SpriteRenderer[3];
        for (var i = 0; i < deck.Length; i++)
        {
            var card = new GameObject("DeckCard" + (i + 1), dealer.tableTop);
            card.Transform.Position = TableLayout.Shoe + new Vector2(0.04f * i, 0.04f * i);
            deck[i] = card.AddComponent(new SpriteRenderer { SortingOrder = dealer.chipSafetyMarginForCardVisual - 10 + i });
        }

        dealer.Card1 = deck[0];
        dealer.Card2 = deck[1];
        dealer.Card3 = deck[2];
    }
}
