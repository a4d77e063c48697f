/*
 * Fills the statistics screen from the game history, using one filter built from the table and
 * period drop-downs. Start lists the tables, hooks both drop-downs to ChangeFilter and calls Show,
 * which does all the reading and runs again after each change. Show first asks for the overall
 * figures: with no games it leaves only a message that suits the filters, otherwise it fills the
 * figures, charts, up-card bars and two lists in turn. The private helpers below it only write to
 * the scene and query nothing themselves.
 */
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.History;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Shell;

/// <summary>
/// The statistics screen: the figures of the games the filters pick (a table or all, today, this
/// week or all time), the chips over the last 500 of them, the results against each dealer's up
/// card, each table's line and the last hundred hands. Everything is read once when the scene
/// starts and again on a change of filter; nothing is read per frame. Without games it shows a
/// friendly line instead of empty charts.
/// </summary>
public sealed class StatsScript : Behaviour
{
    /// <summary>
    /// Caps the chips line and the odds charts only; the figures, the up-card bars and the table
    /// list are asked for without a limit.
    /// </summary>
    public const int ChartGames = 500;
    public const int HistoryGames = 100;
    public const string NoGamesYet = "No games played yet. Sit down at a table: every hand you play is kept here.";
    public const string NoGamesInFilter = "No games at this table in this period. Pick another table or a longer period.";
    public const string DailyGamesApart = "Your daily-table games are played with the table's chips, so they are kept apart: pick Daily table above.";

    /// <summary>
    /// Indexed by the period drop-down's value, so its items must stand in this order, with all
    /// time at 0.
    /// </summary>
    private static readonly Period[] Periods = [Period.AllTime, Period.ThisWeek, Period.Today];

    /// <summary>
    /// Table ids in the order of the drop-down's items, but one place behind them, because item 0
    /// means all tables.
    /// </summary>
    private readonly List<string> _tables = new();

    public Dropdown TableChoice { get; set; } = null!;

    /// <summary>The campaign's casinos' names by id, which the history keeps its tables by.</summary>
    public IReadOnlyDictionary<string, string> CasinoNames { get; set; } = new Dictionary<string, string>();

    public Dropdown PeriodChoice { get; set; } = null!;

    /// <summary>The panels shown while the filters pick any game.</summary>
    public GameObject Board { get; set; } = null!;

    public Text EmptyLine { get; set; } = null!;

    /// <summary>One value text per line of <see cref="FigureLines"/>.</summary>
    public Text[] FigureValues { get; set; } = [];

    public LineChart ChipsChart { get; set; } = null!;

    public Text ChipsHigh { get; set; } = null!;

    public Text ChipsLow { get; set; } = null!;

    public Text ChipsCaption { get; set; } = null!;

    /// <summary>The chart panel's pages beside the chips line.</summary>
    public OddsCharts? OddsCharts { get; set; }

    public UpCardBar[] UpCardBars { get; set; } = [];

    public GameObject TableList { get; set; } = null!;

    public GameObject HandList { get; set; } = null!;

    public Func<GameObject> TableRow { get; set; } = null!;

    public Func<GameObject> HandRow { get; set; } = null!;

    /// <summary>
    /// Null when no history service is registered; the screen then behaves as if no game had been
    /// played.
    /// </summary>
    private HistoryReader? History => Game.Services.TryGet<HistoryReader>();

    /// <summary>
    /// With the table choice at 0 the table is null, meaning no table filter; at 2 it is
    /// _tables[1]. A new filter is built on each read, from what the drop-downs show at that
    /// moment.
    /// </summary>
    private HistoryFilter Filter => new(TableChoice.Value > 0 ? _tables[TableChoice.Value - 1] : null, Periods[PeriodChoice.Value]);

    protected override void Start()
    {
        // Ids and items are added in the same order, after the one item the drop-down must already
        // hold for all tables. Filter's index arithmetic depends on this.
        _tables.AddRange(History?.Tables() ?? []);
        foreach (var table in _tables)
        {
            TableChoice.Items.Add(new DropdownItem(TableTitles.Of(table, CasinoNames)));
        }

        TableChoice.ValueChanged += _ => ChangeFilter();
        PeriodChoice.ValueChanged += _ => ChangeFilter();
        Show();
    }

    public void OpenMainMenu()
    {
        SoundScript.Of(Game)?.PlayClick();
        Game.LoadScene(SceneNames.MainMenu);
    }

    private void ChangeFilter()
    {
        SoundScript.Of(Game)?.PlayClick();
        Show();
    }

    private void Show()
    {
        // One filter is taken for the whole pass, so that all panels describe the same games.
        var filter = Filter;
        var figures = History?.Figures(filter) ?? CareerFigures.Zero;
        Board.SetActive(figures.Games > 0);
        EmptyLine.GameObject.SetActive(figures.Games == 0);
        // With a filter set, the advice is to widen it. With none set, an empty table list means
        // nothing was played, while a filled one means the games exist but are not counted in the
        // overall figures.
        EmptyLine.Value = TableChoice.Value > 0 || PeriodChoice.Value > 0 ? NoGamesInFilter : _tables.Count == 0 ? NoGamesYet : DailyGamesApart;
        // Leaving here also protects ShowChips, which cannot work on an empty list.
        if (figures.Games == 0 || History is not { } history)
        {
            return;
        }

        for (var i = 0; i < FigureValues.Length; i++)
        {
            FigureValues[i].Value = FigureLines.Value(figures, i);
        }

        ShowChips(history.ChipsLine(filter, ChartGames));
        // Must follow ShowChips, which writes the caption passed on here. The charts keep the page
        // that is open when the filter changes.
        OddsCharts?.Show(history.OddsLine(filter, ChartGames), ChipsCaption.Value);
        ShowUpCards(history.ByUpCard(filter));
        Fill(TableList, TableRow, history.PerTable(filter), (row, table) =>
        {
            Set(row, "Name", TableTitles.Of(table.Table, CasinoNames));
            Set(row, "Games", $"{table.Figures.Games} games · {table.Figures.WinRate:0.0} % won");
            Set(row, "Net", GameLines.Net(table.Figures.Net), NetColor(table.Figures.Net));
        });
        Fill(HandList, HandRow, history.Recent(filter, HistoryGames), (row, game) =>
        {
            Set(row, "Cards", GameLines.Cards(game));
            Set(row, "Story", GameLines.Story(game, CasinoNames));
            Set(row, "Net", GameLines.Net(game.Net), NetColor(game.Net));
        });
    }

    /// <summary>
    /// Scales the amounts to 0..1 between the lowest and the highest: 900, 1000 and 1100 become 0,
    /// 0.5 and 1. When all amounts are equal the span is held at 1, which avoids a division by zero
    /// and draws a flat line at 0. The list must hold at least one amount, or Max throws.
    /// </summary>
    private void ShowChips(IReadOnlyList<long> chips)
    {
        var high = chips.Max();
        var low = chips.Min();
        var span = Math.Max(high - low, 1);
        ChipsChart.Plot(chips.Select(amount => (float)(amount - low) / span).ToArray());
        // These are balances and not gains, so a leading plus is cut; a minus would stay.
        ChipsHigh.Value = GameLines.Net(high).TrimStart('+');
        ChipsLow.Value = GameLines.Net(low).TrimStart('+');
        ChipsCaption.Value = $"Chips after each of the last {chips.Count} games";
    }

    private void ShowUpCards(IReadOnlyList<UpCardResults> results)
    {
        // Bars and results are paired by position, and the shorter list ends the loop; a bar
        // without a result keeps what it showed before.
        for (var i = 0; i < UpCardBars.Length && i < results.Count; i++)
        {
            UpCardBars[i].Show(results[i]);
        }
    }

    /// <summary>
    /// Replaces the list's rows: old ones are destroyed at once, so they never stand beside the new
    /// ones, and then one copy of the template is made per item, in order.
    /// </summary>
    private void Fill<T>(GameObject list, Func<GameObject> template, IReadOnlyList<T> items, Action<GameObject, T> write)
    {
        var rows = list.Children;
        // Runs from the end so that removing a row cannot shift those still to be visited.
        for (var i = rows.Count - 1; i >= 0; i--)
        {
            Game.DestroyImmediate(rows[i]);
        }

        foreach (var item in items)
        {
            write(Game.Instantiate(template, list), item);
        }
    }

    /// <summary>
    /// The row template must have a child of this name with a Text, or this throws. Without a
    /// colour the text keeps the template's own.
    /// </summary>
    private static void Set(GameObject row, string child, string value, Color? color = null)
    {
        var text = row.Child(child)!.GetComponent<Text>()!;
        text.Value = value;
        if (color is { } tint)
        {
            text.Color = tint;
        }
    }

    /// <summary>
    /// A net of exactly zero is neither won nor lost and takes the neutral cream.
    /// </summary>
    private static Color NetColor(long net) => net > 0 ? ChartColors.Won : net < 0 ? ChartColors.Lost : Palette.Cream;
}
