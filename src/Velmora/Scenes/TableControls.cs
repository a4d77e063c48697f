using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Table.Presentation;
using Velmora.Table;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// The canvas over the cards, "Canvas": the top bar with the casino's name and bank, the player's
/// chips, the bet, the message line, the action buttons, the new bet, and the table's windows.
/// </summary>
public static class TableControls
{
    public const int SortingOrder = 6000;

    // The bar along the top edge, left to right: the leave button, the casino's name over the dialogue line, the bank.
    private const float TopBarY = -328;
    private static readonly Place TopBar = Place.At(0, TopBarY).Sized(Canvas.ReferenceWidth * 3, 64);
    private static readonly Place LeaveButton = Place.At(-555, TopBarY).Sized(150, 46);
    // The name keeps between the odds buttons and the bank; a longer one ends in an ellipsis.
    private static readonly Place CasinoName = Place.At(0, TopBarY - 10).Sized(320, 40);
    private static readonly Place Dialogue = Place.At(0, TopBarY + 20).Sized(600, 22);
    private static readonly Place Bank = Place.At(515, TopBarY).Sized(230, 50);

    // The row along the bottom edge, left to right: the new bet's slider and deal button, the offers, hit and stand.
    // The slider starts clear of the chips' panel at its largest, as it grows while the chips count.
    private static readonly Place BetSlider = Place.At(-55, TableLayout.ButtonRowY);
    private const float BetSliderWidth = 340;
    private static readonly Place NewBetButton = Place.At(250, TableLayout.ButtonRowY).Sized(230, 56);
    private static readonly Place HitButton = Place.At(420, TableLayout.ButtonRowY).Sized(124, 58);
    private static readonly Place StandButton = Place.At(556, TableLayout.ButtonRowY).Sized(124, 58);

    private static readonly Place BetPanel = Place.At(TableSpace.ToCanvas(TableLayout.Pot)).Moved(0, -100).Sized(150, 58);
    private static readonly Place HandBannerSize = Place.Centred(180, 34);
    private static readonly Place InsuranceBannerSize = Place.Centred(250, 34);

    // The offers wait in the middle slot; the dealer moves each to its own slot when it shows them.
    private static readonly Place OfferButton = Place.At(TableLayout.OfferSlot(3)).Sized(118, 52);

    /// <summary>What the scene's script holder needs from the controls.</summary>
    public readonly record struct Built(ScoreAnimScript MoneyCounter, TableOddsControls.Built Odds, ParticleEffect Sparkles, FeltButtons Felt);

    public static Built Build(Game game, Dealer dealer, BetMaster hud, GamePopUpScript popUps)
    {
        var canvas = game.AddRoot(Canvas.Create("Canvas", SortingOrder));
        UiKit.Panel(canvas, "TopBar", TopBar, Palette.Panel.WithAlpha(0.85f), 0);
        dealer.Dressing.CasinoName = UiKit.Label(canvas, "CasinoName", CasinoName, "", 30, Palette.Gold, bold: true);
        (dealer.Dressing.CasinoName.Wrap, dealer.Dressing.CasinoName.Ellipsis) = (false, true);
        hud.DialogueText = UiKit.Label(canvas, "Dialogue", Dialogue, "Good luck at the table!", 16, Palette.Muted);
        dealer.Buttons.Leave = UiKit.Button(canvas, "QuitButton", LeaveButton, "Leave", dealer.ActivateBackMW, SceneArt.Sprite(game, SpriteNames.IconBack), Palette.ButtonDanger, 20);

        var counter = MoneyPanels(canvas);
        UiKit.KeepTo(canvas, Anchors.Top, "TopBar", "CasinoName", "Dialogue", "QuitButton", "CasinoMoney");
        // Over the pot, beside the felt's print rather than over it, and clear of the second split hand however long it grows.
        var bet = UiKit.Panel(canvas, "BetPanel", BetPanel, Palette.Panel, 16).GameObject;
        UiKit.Label(bet, "Caption", Place.At(0, -14).Sized(140, 20), "BET", 15, Palette.Muted, bold: true);
        hud.CurrentBetText = UiKit.Label(bet, "Text", Place.At(0, 10).Sized(140, 30), "", 24, Palette.Gold, bold: true);

        var infoBox = UiKit.Panel(canvas, "InfoBox", Place.At(0, 262).Sized(560, 34), Palette.Dim.WithAlpha(0f), 12);
        dealer.Message.Text = UiKit.Label(infoBox.GameObject, "Text", Place.Centred(560, 34), " ", 24, Palette.Accent, bold: true);

        canvas.AddComponent(new HandBanners
        {
            Table = dealer,
            Player = Banner(canvas, dealer.Boxes.PlayerBox),
            Split1 = Banner(canvas, dealer.Boxes.Seats[0].InfoBox),
            Split2 = Banner(canvas, dealer.Boxes.Seats[1].InfoBox),
            Insurance = Banner(canvas, dealer.Boxes.PlayerBox, "InsuranceBanner", InsuranceBannerSize, HandBannerSize.Width / 2 + 8 + InsuranceBannerSize.Width / 2),
        });
        ActionButtons(canvas, dealer);
        var odds = TableOddsControls.Build(canvas, dealer);
        NewBet(canvas, dealer);
        var felt = canvas.AddComponent(new FeltButtons
        {
            Table = dealer,
            Buttons =
            [
                (dealer.Buttons.Hit, Palette.ButtonStrong), (dealer.Buttons.Stand, Palette.ButtonDanger), (dealer.Buttons.Split, Palette.ButtonOffer),
                (dealer.Buttons.DoubleDown, Palette.ButtonOffer), (dealer.Buttons.Insurance, Palette.ButtonOffer), (dealer.Buttons.NewBet, Palette.ButtonStrong),
            ],
        });
        BackWindow(canvas, dealer);
        InfoPopUp(canvas, popUps);
        var particles = UiKit.Node(canvas, "ParticleHolder", 0, 0).AddComponent(new ParticleEffect { Sprite = SceneArt.Sprite(game, SpriteNames.Sparkle) });
        particles.Colors = [Palette.Gold, Palette.Accent, Color.White];

        return new Built(counter, odds, particles, felt);
    }

    /// <summary>A settled hand's banner over the foot of its cards, named after its hand's box; hidden until then.</summary>
    private static HandBanner Banner(GameObject canvas, Image handBox) => Banner(canvas, handBox, handBox.GameObject.Name + "Banner", HandBannerSize, 0);

    /// <summary>A ribbon that follows <paramref name="handBox"/>, <paramref name="beside"/> to the side of its banner.</summary>
    private static HandBanner Banner(GameObject canvas, Image handBox, string name, Place size, float beside)
    {
        var ribbon = UiKit.Panel(canvas, name, size, HandBanner.LossColor, size.Height / 2);
        var words = UiKit.Label(ribbon.GameObject, "Text", Place.Centred(size.Width, size.Height), "", 19, Palette.Cream, bold: true);
        ribbon.GameObject.SetActive(false);
        return new HandBanner(handBox, ribbon, words, beside);
    }

    private static ScoreAnimScript MoneyPanels(GameObject canvas)
    {
        var bank = UiKit.Panel(canvas, "CasinoMoney", Bank, Palette.Panel, 14).GameObject;
        var caption = UiKit.Label(bank, "Caption", Place.At(-70, 0).Sized(80, 40), ScoreAnimScript.BankCaption, 16, Palette.Muted, TextAlign.Left, bold: true);
        var casinoMoney = UiKit.Label(bank, "Text", Place.At(30, 0).Sized(150, 40), "", 24, Palette.Gold, TextAlign.Right, bold: true);

        var panel = UiKit.Panel(canvas, "PlayerMoney", Place.At(-490, Canvas.ReferenceHeight / 2 - ScoreAnimScript.RestY).Sized(260, 64), Palette.Panel, 16);
        UiKit.Label(panel.GameObject, "Caption", Place.At(-80, -12).Sized(80, 24), "CHIPS", 16, Palette.Muted, TextAlign.Left, bold: true);
        var net = UiKit.Label(panel.GameObject, "Net", Place.At(-70, 12).Sized(100, 24), "", 16, Palette.Muted, TextAlign.Left, bold: true);
        net.GameObject.SetActive(false);
        var playerMoney = UiKit.Label(panel.GameObject, "Text", Place.At(30, 0).Sized(170, 44), "", 28, Palette.Gold, TextAlign.Right, bold: true);
        return new ScoreAnimScript { playerMoneyText = playerMoney, casinoMoneyText = casinoMoney, playerScreen = panel, CasinoCaption = caption, NetText = net };
    }

    private static void ActionButtons(GameObject canvas, Dealer dealer)
    {
        dealer.Buttons.Hit = Hidden(UiKit.Button(canvas, "HitButton", HitButton, "Hit", dealer.Hit, color: Palette.ButtonStrong));
        dealer.Buttons.Stand = Hidden(UiKit.Button(canvas, "StandButton", StandButton, "Stand", dealer.Stand, color: Palette.ButtonDanger));
        dealer.Buttons.Split = Hidden(UiKit.Button(canvas, "SplitButton", OfferButton, "Split", dealer.Split, color: Palette.ButtonOffer, fontSize: 20));
        dealer.Buttons.DoubleDown = Hidden(UiKit.Button(canvas, "DoubleDownButton", OfferButton, "Double", dealer.DoubleDown, color: Palette.ButtonOffer, fontSize: 20));
        dealer.Buttons.Insurance = Hidden(UiKit.Button(canvas, "InsuranceButton", OfferButton, "Insurance", dealer.Insurance, color: Palette.ButtonOffer, fontSize: 20));
        for (var slot = 0; slot < dealer.Buttons.Slots.Length; slot++)
        {
            dealer.Buttons.Slots[slot] = TableLayout.OfferSlot(slot + 1);
        }
    }

    private static void NewBet(GameObject canvas, Dealer dealer)
    {
        var slider = UiKit.Slider(canvas, "BetSlider", BetSlider, width: BetSliderWidth, min: 0, max: 1, wholeNumbers: false);
        slider.GameObject.SetActive(false);
        dealer.Buttons.BetSlider = slider;
        dealer.Buttons.SliderLow = SliderEnd(slider, "Low", -1, TextAlign.Left);
        dealer.Buttons.SliderHigh = SliderEnd(slider, "High", 1, TextAlign.Right);
        var button = UiKit.Button(canvas, "SetNewBetButton", NewBetButton, "", dealer.DealAgainWithNewBet, color: Palette.ButtonStrong);
        button.IsDefault = true;
        UiKit.Label(button.GameObject, "Caption", Place.At(-50, 0).Sized(110, 40), "DEAL", 22, Palette.Cream, TextAlign.Left, bold: true);
        dealer.Buttons.NewBetStake = UiKit.Label(button.GameObject, "Text", Place.At(45, 0).Sized(120, 40), "", 26, Palette.Gold, TextAlign.Right, bold: true);
        dealer.Buttons.NewBet = Hidden(button);
    }

    /// <summary>The stake at one end of the slider, over that end.</summary>
    private static Text SliderEnd(Slider slider, string name, int side, TextAlign align) =>
        UiKit.Label(slider.GameObject, name, Place.At(side * (BetSliderWidth / 2 - 60), -28).Sized(120, 22), "", 16, Palette.Cream, align, bold: true);

    private static void BackWindow(GameObject canvas, Dealer dealer)
    {
        var window = UiKit.Window(canvas, "BackWindow", "Leave the table?", LeaveTableWindow.MidGameMessage);
        MenuChrome.WindowButtons(window, ("Leave", dealer.OpenMainMenu, Palette.ButtonDanger), ("Stay", dealer.DeactivateBackMW, Palette.ButtonStrong), WindowCancel.Second);
        dealer.LeaveWindow.Window = window;
        dealer.LeaveWindow.Message = window.GameObject.Find("Panel/Message")!.GetComponent<Text>()!;
    }

    /// <summary>The croupier's pop-up over the dimmed table: a title, the croupier's picture, what she says and a Close button.</summary>
    private static void InfoPopUp(GameObject canvas, GamePopUpScript popUps)
    {
        const float NodeY = -150;
        var node = UiKit.Node(canvas, "InfoPopUp", 0, NodeY);
        var popUp = Place.Centred(660, 270);
        popUps.PopUp = node.AddComponent(new NotificationPopUp { Size = popUp.Size, DisplayTime = 4f });
        UiKit.Panel(node, "Dim", Place.At(0, -NodeY).Sized(Canvas.ReferenceWidth * 3, Canvas.ReferenceHeight * 3), Palette.Backdrop.WithAlpha(0.55f), 0);
        UiKit.Panel(node, "Panel", popUp, Palette.Panel, 22).CatchesPointer = true;
        UiKit.Label(node, "Title", Place.At(70, -100).Sized(480, 40), "", 28, Palette.Gold, bold: true);
        var croupier = UiKit.Node(node, "Croupier", 0, 0);
        popUps.CroupierImage = UiKit.Picture(croupier, "Image", Place.At(-240, 0).Sized(150, 190), null);
        popUps.CroupierLine = UiKit.Label(croupier, "Text", Place.At(80, -5).Sized(470, 130), "", 21, Palette.Cream, TextAlign.Left);
        UiKit.Button(node, "CloseButton", Place.At(255, 100).Sized(120, 44), "Close", popUps.Close, fontSize: 20);
        popUps.CroupierLine.Wrap = true;
        node.SetActive(false);
    }

    /// <summary>
    /// Switches the button off and returns the same object, so that creating, hiding and storing it
    /// fit in one expression.
    /// </summary>
    private static Button Hidden(Button button)
    {
        button.GameObject.SetActive(false);
        return button;
    }
}
