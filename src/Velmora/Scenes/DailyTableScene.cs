/*
 * Builds three pages on one canvas and fills a DailyTableView with the parts that change during
 * play. Build creates the view and gives it to the script first, then each page method stores its
 * labels, buttons and hands in that view and returns its root node. Only the intro starts active;
 * the table and result pages are switched off as they are finished. Button presses go straight to
 * methods of DailyTableScript, and the bet slider refreshes the view itself.
 */
using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Shell;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>The daily table: the day's page with its rules and commitment, the table of the attempt, and the result with the day's rank.</summary>
public static class DailyTableScene
{
    /// <summary>
    /// Highest number of cards a hand can show. On a split table this is also the limit of the
    /// space: Split1's eighth card ends at x = -300 + 377 + 46 = 123, and Split2's total begins at
    /// 300 - 130 - 40 = 130. Another place or a wider step would run into it.
    /// </summary>
    private const int CardPlaces = 8;
    private const float CardWidth = 92;
    private const float CardHeight = 129;
    /// <summary>
    /// Smaller than CardWidth, so neighbouring cards overlap by 92 - 58 = 34 pixels and each leaves
    /// a 58 pixel strip of the one before it in sight.
    /// </summary>
    private const float CardStep = 58;

    public static void Build(Game game)
    {
        MenuBackground.Add(game);
        var holder = game.AddRoot(new GameObject("ScriptHolder"));
        var script = holder.AddComponent<DailyTableScript>();
        var canvas = game.AddRoot(Canvas.Create("Canvas", 0));
        var icons = new MenuIcons(game);
        // Made before the pages, because each page method writes its parts into it.
        var view = new DailyTableView { CardBack = SpriteNames.CardBack(0) };
        script.View = view;

        view.Intro = IntroPage(canvas, view, script, icons);
        view.Table = TablePage(game, canvas, view, script);
        view.Result = ResultPage(canvas, view, script, icons);
        // Hangs on the canvas rather than on a page, so it stays whichever page is active. It is
        // added after the pages so that it is drawn over the felt, which fills the whole reference
        // canvas.
        UiKit.Button(canvas, "BackButton", Place.At(-540, -318).Sized(170, 52), "Back", script.OpenMainMenu, icons.Back, fontSize: 22);
        UiKit.KeepTo(canvas, Anchors.TopLeft, "BackButton");
        holder.AddComponent(new EscapeKeyScript { OnEscape = script.OpenMainMenu });

        SoundManagerObject.Add(game);
        InGameNotice.Add(game);
    }

    /// <summary>
    /// The texts given here stand until they are replaced, so the "Asking for" and "Looking at"
    /// lines serve as the waiting state. Labels passed an empty text start blank.
    /// </summary>
    private static GameObject IntroPage(GameObject canvas, DailyTableView view, DailyTableScript script, MenuIcons icons)
    {
        var page = UiKit.Node(canvas, "Intro", 0, 0);
        UiKit.Label(page, "Title", Place.At(0, -300).Sized(900, 70), "Daily table", 60, Palette.Gold, bold: true);
        view.DateLine = UiKit.Label(page, "DateLine", Place.At(0, -250).Sized(900, 34), "", 26, Palette.Cream);
        // Children of the panel are placed from its centre, with y pointing down. PlaceLine at
        // -192 therefore lies at 10 - 192 = -182 on the page, just inside the panel's top edge at
        // 10 - 220 = -210.
        var panel = UiKit.Panel(page, "RulesPanel", Place.At(0, 10).Sized(1000, 440), Palette.Panel.WithAlpha(0.94f), 24).GameObject;
        view.PlaceLine = UiKit.Label(panel, "PlaceLine", Place.At(0, -192).Sized(940, 30), "", 22, Palette.Muted);
        UiKit.Label(panel, "RulesHeading", Place.At(0, -154).Sized(940, 34), "Today's rules", 26, Palette.Gold, bold: true);
        view.RulesText = UiKit.Label(panel, "RulesText", Place.At(0, -56).Sized(940, 160), "Asking for today's table...", 21, Palette.Cream);
        UiKit.Label(panel, "CommitmentHeading", Place.At(0, 42).Sized(940, 30), "The commitment", 24, Palette.Gold, bold: true);
        view.CommitmentText = UiKit.Label(panel, "CommitmentText", Place.At(0, 90).Sized(940, 66), "", 19, Palette.Cream);
        UiKit.Label(panel, "YesterdayHeading", Place.At(0, 142).Sized(940, 30), "Yesterday's check", 24, Palette.Gold, bold: true);
        view.YesterdayText = UiKit.Label(panel, "YesterdayText", Place.At(0, 186).Sized(940, 56), "Looking at yesterday's seed...", 19, Palette.Cream);
        view.StatusText = UiKit.Label(page, "StatusText", Place.At(0, 250).Sized(1000, 32), "", 21, Palette.Accent);
        view.PlayButton = UiKit.Button(page, "PlayButton", Place.At(0, 305).Sized(420, 62), "Play today's table", script.Play, icons.Play, Palette.ButtonStrong, 28);
        view.PlayButton.IsDefault = true;
        // Starts hidden although it is the default button, so the day's table cannot be started
        // from here until the button is activated.
        view.PlayButton.GameObject.SetActive(false);
        return page;
    }

    private static GameObject TablePage(Game game, GameObject canvas, DailyTableView view, DailyTableScript script)
    {
        var page = UiKit.Node(canvas, "Table", 0, 0);
        var felt = UiKit.Picture(page, "Felt", Place.Centred(Canvas.ReferenceWidth, Canvas.ReferenceHeight), SceneArt.Sprite(game, SpriteNames.Felt(0)));
        // Stretches the felt over the full reference size instead of fitting it inside with its
        // own proportions.
        felt.PreserveAspect = false;
        view.GamesLeftText = UiKit.Label(page, "GamesLeftText", Place.At(0, -318).Sized(700, 40), "", 28, Palette.Gold, bold: true);
        view.ChipsText = UiKit.Label(page, "ChipsText", Place.At(420, -318).Sized(420, 36), "", 22, Palette.Cream, TextAlign.Right);
        view.Dealer = Hand(game, page, "Dealer", 0, -185);
        // The single hand and the two split hands each get a parent node, so either set can be
        // shown or hidden as a whole. Both parents stand at 0, 0, so the hands' positions are
        // still page positions. The sets share the height 150 and would overlap if both were
        // filled.
        var row = UiKit.Node(page, "PlayerRow", 0, 0);
        view.Player = Hand(game, row, "Player", 0, 150);
        view.PlayerRow = row;
        var splits = UiKit.Node(page, "SplitRows", 0, 0);
        view.Split1 = Hand(game, splits, "Split1", -300, 150);
        view.Split2 = Hand(game, splits, "Split2", 300, 150);
        view.SplitRows = splits;
        view.MessageText = UiKit.Label(page, "MessageText", Place.At(0, -276).Sized(1000, 32), "", 22, Palette.Cream, bold: true);

        // The view receives the buttons by these keys, so a key must change together with the code
        // that looks it up.
        var presses = new Dictionary<string, Button>
        {
            ["hit"] = UiKit.Button(page, "HitButton", Place.At(-440, 290).Sized(190, 60), "Hit (H)", script.Hit, color: Palette.Button),
            ["stand"] = UiKit.Button(page, "StandButton", Place.At(-230, 290).Sized(190, 60), "Stand (S)", script.Stand, color: Palette.Button),
            ["double"] = UiKit.Button(page, "DoubleButton", Place.At(-5, 290).Sized(220, 60), "Double (D)", script.DoubleDown, color: Palette.ButtonOffer),
            ["split"] = UiKit.Button(page, "SplitButton", Place.At(220, 290).Sized(190, 60), "Split (P)", script.Split, color: Palette.ButtonOffer),
            ["insurance"] = UiKit.Button(page, "InsuranceButton", Place.At(440, 290).Sized(210, 60), "Insurance (I)", script.Insurance, color: Palette.ButtonOffer),
        };
        view.Presses = presses;

        // The bet controls share the strip around y = 290 with the play buttons: BetText covers x
        // from -400 to -200 and StandButton from -325 to -135. The two sets must therefore not be
        // visible together.
        var bet = UiKit.Node(page, "BetControls", 0, 0);
        view.BetText = UiKit.Label(bet, "BetText", Place.At(-300, 288).Sized(200, 34), "", 26, Palette.Gold, bold: true);
        view.BetSlider = UiKit.Slider(bet, "BetSlider", Place.At(-20, 290), 340, Boards.Daily.DailyRules.MinBet, Boards.Daily.DailyRules.MaxBet, wholeNumbers: true);
        view.BetSlider.KeyStep = 0.025f;
        // Puts the slider on the minimum without raising ValueChanged, so building the page does
        // not call ShowBet and BetText remains empty until something else does.
        view.BetSlider.SetValueWithoutNotify(Boards.Daily.DailyRules.MinBet);
        view.BetSlider.ValueChanged += _ => view.ShowBet();
        view.DealButton = UiKit.Button(bet, "DealButton", Place.At(300, 290).Sized(200, 60), "Deal (Enter)", script.Deal, color: Palette.ButtonStrong);
        view.DealButton.IsDefault = true;
        view.BetControls = bet;
        page.SetActive(false);
        return page;
    }

    /// <summary>
    /// Like the table page it is built in full and then switched off, so the view can hold its
    /// labels from the start and fill them before the page is shown.
    /// </summary>
    private static GameObject ResultPage(GameObject canvas, DailyTableView view, DailyTableScript script, MenuIcons icons)
    {
        var page = UiKit.Node(canvas, "Result", 0, 0);
        var panel = UiKit.Panel(page, "ResultPanel", Place.At(0, 10).Sized(1000, 560), Palette.Panel.WithAlpha(0.94f), 24).GameObject;
        UiKit.Label(panel, "Heading", Place.At(0, -220).Sized(900, 56), "Today's result", 44, Palette.Gold, bold: true);
        view.ResultChips = UiKit.Label(panel, "ResultChips", Place.At(0, -145).Sized(900, 70), "", 58, Palette.Cream, bold: true);
        view.ResultRank = UiKit.Label(panel, "ResultRank", Place.At(0, -75).Sized(900, 44), "", 32, Palette.Gold);
        view.ResultNote = UiKit.Label(panel, "ResultNote", Place.At(0, 0).Sized(940, 60), "", 19, Palette.Muted);
        UiKit.Label(panel, "YesterdayHeading", Place.At(0, 70).Sized(940, 30), "Yesterday's check", 24, Palette.Gold, bold: true);
        view.ResultYesterday = UiKit.Label(panel, "ResultYesterday", Place.At(0, 115).Sized(940, 56), "", 19, Palette.Cream);
        // Not the default button: an Enter meant to deal once more must not carry the player past the result.
        UiKit.Button(panel, "MenuButton", Place.At(0, 215).Sized(300, 60), "Main Menu", script.OpenMainMenu, icons.Back);
        page.SetActive(false);
        return page;
    }

    /// <summary>
    /// Makes a row with its full set of card places at once; dealing then only has to fill and
    /// reveal them. The position is that of the hand, around which the first two cards are centred.
    /// </summary>
    private static DailyHandRow Hand(Game game, GameObject parent, string name, float x, float y)
    {
        var row = UiKit.Node(parent, name, x, y);
        var places = new Image[CardPlaces];
        for (var i = 0; i < CardPlaces; i++)
        {
            // The half step centres a two-card hand on the row: places 0 and 1 lie at -29 and 29.
            // Further cards grow to the right only, up to 6.5 * 58 = 377 for the last.
            places[i] = UiKit.Picture(row, "Card" + (i + 1), Place.At((i - 0.5f) * CardStep, 0).Sized(CardWidth, CardHeight), null);
            places[i].GameObject.SetActive(false);
        }

        // Ends at x = -90, which leaves 15 pixels before the first card's left edge at -29 - 46 =
        // -75.
        var total = UiKit.Label(row, "Total", Place.At(-130, 0).Sized(80, 40), "", 30, Palette.Gold, bold: true);
        return new DailyHandRow(game, places, total);
    }
}
