/*
 * Builds the scene's object tree once and hands its changing parts to a StatsScript, which is
 * created early so that the panel methods can store their texts, charts and bars in it. Build puts
 * the controls straight on the canvas, then adds a Board node that the four panel methods fill
 * through Panel. The player's record is not read here: values start as "0" or empty, and list rows
 * are handed over as factories. Positions come from the statically imported StatsLayout, where y
 * grows downward and a panel's parts are measured from its centre.
 */
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.History;
using Velmora.Shell;
using Velmora.Ui;
using static Velmora.Scenes.StatsLayout;

namespace Velmora.Scenes;

/// <summary>The player's record: figures, the chips line, results by up card, each table and the last hands.</summary>
public static class StatsScene
{
    private static readonly DropdownItem[] Periods = [new("All time"), new("This week"), new("Today")];
    private const int ChipsGridLines = 4;
    /// <summary>
    /// One bar is built per entry, in this order, so index i here is also index i in UpCardBars.
    /// </summary>
    private static readonly string[] UpCards = ["2", "3", "4", "5", "6", "7", "8", "9", "10", "A"];
    /// <summary>
    /// A tab's index is the page number passed to Turn, so this order has to match Pages in
    /// ChipsPanel: "Coach" is 2 and belongs to the mistakes page.
    /// </summary>
    private static readonly string[] ChartTabs = ["Chips", "Results", "Coach"];

    public static void Build(Game game)
    {
        MenuBackground.Add(game);
        var holder = game.AddRoot(new GameObject("ScriptHolder"));
        var stats = holder.AddComponent<StatsScript>();
        // ToDictionary throws on a repeated key, so two casinos with one id would stop the scene
        // from being built.
        stats.CasinoNames = CampaignCasinos.All.ToDictionary(casino => casino.id, casino => casino.name);
        holder.AddComponent<BackgroundHoldScript>();
        var canvas = game.AddRoot(Canvas.Create("Canvas", 0));
        var icons = new MenuIcons(game);

        UiKit.Label(canvas, "Heading", Heading, "Your record", 44, Palette.Gold, bold: true);
        stats.TableChoice = UiKit.Dropdown(canvas, "TableDropdown", TableChoice, TableChoice.Width, [new DropdownItem("All tables")]);
        stats.PeriodChoice = UiKit.Dropdown(canvas, "PeriodDropdown", PeriodChoice, PeriodChoice.Width, Periods);
        stats.EmptyLine = UiKit.Label(canvas, "EmptyLine", Empty, "", 30, Palette.Cream);

        // Must be set before the panel methods run, since Panel hangs each panel on it. The
        // heading, dropdowns, empty line and Back button are children of the canvas instead, so
        // they do not depend on the Board's state.
        stats.Board = UiKit.Node(canvas, "Board", 0, 0);
        FiguresPanel(stats);
        ChipsPanel(stats);
        UpCardsPanel(stats);
        HandsPanel(stats);

        // Back and Escape share one handler, so both ways out behave the same.
        UiKit.Button(canvas, "BackButton", Back, "Back", stats.OpenMainMenu, icons.Back).IsDefault = true;
        holder.AddComponent(new EscapeKeyScript { OnEscape = stats.OpenMainMenu });

        // No review prompt is passed, so the sound script added here has a null ReviewPrompt.
        SoundManagerObject.Add(game);
        InGameNotice.Add(game);
    }

    /// <summary>
    /// The caption's place is worked out from the panel's own height and width; its node name
    /// "Caption" is looked up again in ChipsPanel.
    /// </summary>
    private static GameObject Panel(StatsScript stats, string name, Place place, string caption)
    {
        var panel = UiKit.Panel(stats.Board, name, place, Palette.Panel.WithAlpha(0.92f), 20).GameObject;
        UiKit.Label(panel, "Caption", Caption(place), caption, 21, Palette.Gold, TextAlign.Left, bold: true);
        return panel;
    }

    private static void FiguresPanel(StatsScript stats)
    {
        var panel = Panel(stats, "Figures", Figures, "Figures");
        stats.FigureValues = new Text[FigureLines.Count];
        for (var i = 0; i < FigureLines.Count; i++)
        {
            // Line i sits at -180 + 23 * i. The "By table" caption begins at 135, so lines clear
            // it up to i = 13, which is centred on 119 and ends at 131; more lines need a smaller
            // step or a lower caption.
            var y = FigureTop + i * FigureStep;
            UiKit.Label(panel, $"Label{i}", FigureLabel.Moved(0, y), FigureLines.Label(i), 19, Palette.Muted, TextAlign.Left);
            stats.FigureValues[i] = UiKit.Label(panel, $"Value{i}", FigureValue.Moved(0, y), "0", 19, Palette.Cream, TextAlign.Right, bold: true);
        }

        UiKit.Label(panel, "TablesCaption", TablesCaption, "By table", 19, Palette.Gold, TextAlign.Left, bold: true);
        stats.TableList = List(panel, "TableList", TableList);
        // A factory, not a row: each call makes a fresh one. Two rows of 34 with the list's
        // spacing of 4 fill its height of 72 exactly.
        stats.TableRow = () => Row(TableRow, ("Name", TableName, 16, Palette.Cream, TextAlign.Left), ("Games", TableGames, 13, Palette.Muted, TextAlign.Left), ("Net", TableNet, 18, Palette.Cream, TextAlign.Right));
    }

    private static void ChipsPanel(StatsScript stats)
    {
        var panel = Panel(stats, "Chips", Chips, "Chips");
        // Finds the caption Panel made, by name, because the charts change it along with the page;
        // renaming that node would leave nothing to find here.
        stats.ChipsCaption = panel.Child("Caption")!.GetComponent<Text>()!;
        // Eight units of margin on each side of the chart. The backing and grid lines belong to
        // the panel, not to a page, so the three pages share them.
        UiKit.Panel(panel, "ChartBacking", ChipsChart.Sized(ChipsChart.Width + 16, ChipsChart.Height + 16), ChartColors.Track, 10);
        // Four gaps need five lines, hence the inclusive bound. They fall at y -48, -16, 16, 48
        // and 80; the first and last are level with the ChipsHigh and ChipsLow labels.
        for (var i = 0; i <= ChipsGridLines; i++)
        {
            var y = ChipsChart.Y - ChipsChart.Height / 2 + i * ChipsChart.Height / ChipsGridLines;
            UiKit.Panel(panel, $"GridLine{i}", ChipsChart.Sized(ChipsChart.Width, 1).Moved(0, y - ChipsChart.Y), ChartColors.Grid, 0);
        }

        var chips = UiKit.Node(panel, "ChipsPage", 0, 0);
        stats.ChipsChart = Chart(chips, "ChipsChart", ChartColors.Line);
        stats.ChipsHigh = UiKit.Label(chips, "ChipsHigh", ChipsHigh, "", 16, Palette.Muted, TextAlign.Right);
        stats.ChipsLow = UiKit.Label(chips, "ChipsLow", ChipsLow, "", 16, Palette.Muted, TextAlign.Right);

        var results = UiKit.Node(panel, "ResultsPage", 0, 0);
        var mistakes = UiKit.Node(panel, "MistakesPage", 0, 0);
        // The foot of this page is a fixed 0, so only its upper label is handed over to be filled.
        UiKit.Label(mistakes, "Zero", ChipsLow, "0", 16, Palette.Muted, TextAlign.Right);
        // The expected and real lines share one place and size, so they can be compared directly.
        // The tabs get an empty action because charts is not yet assigned while its initializer
        // runs; their real handlers are added below.
        var charts = new OddsCharts
        {
            Pages = [chips, results, mistakes],
            Caption = stats.ChipsCaption,
            Expected = Chart(results, "ExpectedChart", ChartColors.Line),
            Real = Chart(results, "RealChart", ChartColors.Won),
            RealTotal = UiKit.Label(results, "RealTotal", RealTotal, "", 16, ChartColors.Won, TextAlign.Right, bold: true),
            ExpectedTotal = UiKit.Label(results, "ExpectedTotal", ExpectedTotal, "", 16, ChartColors.Line, TextAlign.Right, bold: true),
            MistakeLine = Chart(mistakes, "MistakesChart", ChartColors.Lost),
            MistakesHigh = UiKit.Label(mistakes, "MistakesHigh", ChipsHigh, "", 16, Palette.Muted, TextAlign.Right),
            Tabs = ChartTabs.Select((tab, i) => UiKit.Button(panel, tab + "Tab", ChartTab.Moved(i * ChartTabStep, 0), tab, () => { }, fontSize: 15)).ToArray(),
        };
        for (var i = 0; i < charts.Tabs.Length; i++)
        {
            // A for loop has one variable for all its turns, so handlers capturing i itself would
            // all see its final value, 3. The copy keeps 0, 1 and 2 apart.
            var page = i;
            charts.Tabs[i].Clicked += () => charts.Turn(page);
        }

        // Comes after the pages, tabs and caption are in place, and opens the chart on the chips
        // page.
        charts.Turn(OddsCharts.ChipsPage);
        stats.OddsCharts = charts;
    }

    private static LineChart Chart(GameObject page, string name, Color color) =>
        UiKit.Node(page, name, ChipsChart.X, ChipsChart.Y).AddComponent(new LineChart { Size = ChipsChart.Size, Color = color, Thickness = 2.5f });

    private static void UpCardsPanel(StatsScript stats)
    {
        // Qualified because this class's own UpCards array hides the imported Place of the same
        // name.
        var panel = Panel(stats, "UpCards", StatsLayout.UpCards, "Won against the dealer's up card");
        stats.UpCardBars = new UpCardBar[UpCards.Length];
        for (var i = 0; i < UpCards.Length; i++)
        {
            // Bars are spread evenly about the panel's centre: the first at -168, the last at -168
            // + 9 * 37.3 = 167.7.
            var x = BarLeft + i * BarStep;
            var track = UiKit.Panel(panel, $"Track{i}", BarTrack.Moved(x, 0), ChartColors.Track, 4);
            // Won and lost both start with the track's full place and size; UpCardBar receives all
            // three along with the share label.
            var won = UiKit.Panel(panel, $"Won{i}", BarTrack.Moved(x, 0), ChartColors.Won, 4);
            var lost = UiKit.Panel(panel, $"Lost{i}", BarTrack.Moved(x, 0), ChartColors.Lost, 4);
            var share = UiKit.Label(panel, $"Share{i}", BarShare.Moved(x, 0), "", 14, Palette.Muted);
            UiKit.Label(panel, $"Card{i}", BarCard.Moved(x, 0), UpCards[i], 20, Palette.Cream, bold: true);
            stats.UpCardBars[i] = new UpCardBar(track, won, lost, share);
        }
    }

    private static void HandsPanel(StatsScript stats)
    {
        var panel = Panel(stats, "Hands", Hands, "Last hands");
        stats.HandList = List(panel, "HandList", HandList);
        // Rows of 48 with a spacing of 4 put four whole hands in the list's height of 218; the
        // rest are reached by scrolling.
        stats.HandRow = () => Row(HandRow, ("Cards", HandCards, 17, Palette.Cream, TextAlign.Left), ("Story", HandStory, 13, Palette.Muted, TextAlign.Left), ("Net", HandNet, 19, Palette.Cream, TextAlign.Right));
    }

    /// <summary>
    /// Returns the content node inside the scroll view, not the view itself, so rows must be added
    /// to the returned object.
    /// </summary>
    private static GameObject List(GameObject panel, string name, Place place)
    {
        var view = UiKit.Node(panel, name, place.X, place.Y).AddComponent(new ScrollView { Size = place.Size, Spacing = 4 });
        ScrollIndicator.Add(view, inset: 4);
        return new GameObject("Content", view.GameObject);
    }

    /// <summary>
    /// Makes a row with no parent, which the caller has to place. Only the band's size is used, not
    /// its position. The name "Net" is also a switch: it makes a text bold and turns off its
    /// ellipsis, so renaming it changes the look.
    /// </summary>
    private static GameObject Row(Place band, params (string Name, Place Place, float Size, Color Color, TextAlign Align)[] texts)
    {
        var row = new GameObject("Row");
        row.AddComponent(new Image { Size = band.Size, Color = ChartColors.Row, CornerRadius = 8 });
        // A row is one line per text: the chips keep their whole figure, the words are cut with "…" where they run long.
        foreach (var (name, place, size, color, align) in texts)
        {
            var text = UiKit.Label(row, name, place, "", size, color, align, bold: name == "Net");
            text.Wrap = false;
            text.Ellipsis = name != "Net";
        }

        return row;
    }
}
