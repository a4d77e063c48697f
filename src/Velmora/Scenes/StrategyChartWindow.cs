/*
 * Lays out the strategy chart once, empty and hidden, and returns the StrategyChartView that holds
 * the parts to be filled. Add makes the modal window and its panel, calls Grid for each of the
 * three tables, then adds the legend, house edge line and Close button. Each table comes back as a
 * ChartGrid whose arrays are indexed by hand row, then by up card. Coordinates are measured from
 * the panel's centre with y growing downward, and the tables, legend and lower texts share the
 * constants below.
 */
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Table.Presentation;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// The strategy chart's window, "ChartWindow": hard totals on the left, soft totals and pairs on
/// the right, the dealer's up cards along the top of each, a legend and the house edge below.
/// Close or Esc closes it. Built closed.
/// </summary>
public static class StrategyChartWindow
{
    private const float CellWidth = 42;
    private const float CellHeight = 23;
    private const float LabelWidth = 62;
    private const float HardX = -520;
    private const float RightX = 50;
    /// <summary>
    /// The column index doubles as the card class, so columns follow CardClass's own order.
    /// </summary>
    private const int UpCards = CardClass.Count;

    private static readonly (string Text, PlayerAction Action)[] Legend =
    [
        ("Hit", PlayerAction.Hit), ("Stand", PlayerAction.Stand), ("Double down", PlayerAction.DoubleDown), ("Split", PlayerAction.Split),
    ];

    public static StrategyChartView Add(GameObject canvas)
    {
        var node = UiKit.Node(canvas, "ChartWindow", 0, 0);
        // Three times the reference canvas, like the dim behind the panel, so both reach past its
        // edges on a window of another shape.
        var window = node.AddComponent(new ModalWindow { Size = new(Canvas.ReferenceWidth * 3, Canvas.ReferenceHeight * 3) });
        UiKit.Panel(node, "Dim", Place.Centred(Canvas.ReferenceWidth * 3, Canvas.ReferenceHeight * 3), Palette.Dim, 0);
        var panel = UiKit.Panel(node, "Panel", Place.Centred(1220, 700), Palette.PanelEdge, 26).GameObject;
        // Three units smaller on each side than the panel behind it, which leaves that panel
        // showing as a border; the corner radius drops by the same 3, from 26 to 23.
        UiKit.Panel(panel, "Face", Place.Centred(1214, 694), Palette.Panel, 23);
        UiKit.Label(panel, "Title", Place.At(0, -318).Sized(1100, 46), "Best play at this table", 34, Palette.Gold, bold: true);
        UiKit.Label(panel, "Subtitle", Place.At(0, -284).Sized(1100, 26), "The best action for your first two cards against the dealer's up card, for these very rules", 19, Palette.Muted);

        var view = node.AddComponent(new StrategyChartView
        {
            Window = window,
            Hard = Grid(panel, "Hard", "Hard totals", HardX, -238, 16),
            Soft = Grid(panel, "Soft", "Soft totals", RightX, -238, 8),
            Pairs = Grid(panel, "Pairs", "Pairs", RightX, -6, 10),
            Status = UiKit.Label(panel, "Status", Place.At(0, 0).Sized(600, 40), "", 26, Palette.Cream, bold: true),
        });
        LegendRow(panel, 208);
        var edgeText = UiKit.Label(panel, "HouseEdge", Place.At(HardX + 260, 250).Sized(520, 28), "", 21, Palette.Gold, TextAlign.Left, bold: true);
        view.Edge = node.AddComponent(new HouseEdgeLine { Text = edgeText });
        // Needs the view to exist already, as its Close method is the button's action; the same
        // button then serves as the window's cancel button.
        var close = UiKit.Button(panel, "CloseButton", Place.At(HardX + 140, 300).Sized(220, 56), "Close", view.Close);
        window.CancelButton = close;
        // Hidden only after everything is built, so the caller gets a finished window that is
        // closed.
        node.SetActive(false);
        return view;
    }

    /// <summary>A heading, the up cards along the top, then a label and a row of cells per hand, from (<paramref name="left"/>, <paramref name="top"/>).</summary>
    private static ChartGrid Grid(GameObject panel, string name, string heading, float left, float top, int rows)
    {
        var grid = UiKit.Node(panel, name, 0, 0);
        // The first column of width LabelWidth is kept for the hand labels. For the hard totals
        // the cells therefore start at -520 + 62 = -458.
        var cellsLeft = left + LabelWidth;
        UiKit.Label(grid, "Heading", Place.At(left + LabelWidth / 2, top).Sized(LabelWidth + 60, CellHeight), heading, 18, Palette.Gold, TextAlign.Left, bold: true);
        UiKit.Label(grid, "UpCards", Place.At(cellsLeft + CellWidth * UpCards / 2, top - CellHeight).Sized(CellWidth * UpCards, CellHeight), "Dealer's up card", 16, Palette.Muted);
        for (var up = 0; up < UpCards; up++)
        {
            // The half step gives the column's centre: column 0 of the hard totals lies at -458 +
            // 21 = -437. The cells below use the same formula, which keeps names and columns in
            // line.
            var x = cellsLeft + CellWidth * (up + 0.5f);
            UiKit.Label(grid, "Up" + up, Place.At(x, top).Sized(CellWidth, CellHeight), UpCardName(up), 18, Palette.Cream, bold: true);
        }

        var labels = new Text[rows];
        var cells = new Image[rows, UpCards];
        var letters = new Text[rows, UpCards];
        for (var row = 0; row < rows; row++)
        {
            // Row 0 is one step below the up-card names, which sit on top itself; hence the + 1.
            var y = top + CellHeight * (row + 1);
            labels[row] = UiKit.Label(grid, "Row" + row, Place.At(left + LabelWidth / 2, y).Sized(LabelWidth, CellHeight), "", 18, Palette.Cream, bold: true);
            for (var up = 0; up < UpCards; up++)
            {
                var x = cellsLeft + CellWidth * (up + 0.5f);
                // Three units short of the full step each way, which leaves a gap between
                // neighbours. The letter is a child of the cell, so hiding the cell hides both.
                var cell = UiKit.Panel(grid, $"Cell{row}_{up}", Place.At(x, y).Sized(CellWidth - 3, CellHeight - 3), Palette.Button, 4);
                cell.GameObject.SetActive(false);
                cells[row, up] = cell;
                letters[row, up] = UiKit.Label(cell.GameObject, "Text", Place.Centred(CellWidth, CellHeight), "", 16, Palette.Backdrop, bold: true);
            }
        }

        return new ChartGrid(labels, cells, letters);
    }

    /// <summary>
    /// Runs from x -510 to about 34, just left of the pairs table at 50. The pairs' lower rows
    /// reach this height, so a longer entry or a fifth one would run into them.
    /// </summary>
    private static void LegendRow(GameObject panel, float y)
    {
        var x = HardX + 10;
        foreach (var (text, action) in Legend)
        {
            var swatch = UiKit.Panel(panel, "Legend" + action, Place.At(x + 14, y).Sized(28, 22), ActionColors.Of(action), 4);
            UiKit.Label(swatch.GameObject, "Text", Place.Centred(28, 22), ActionColors.Letter(action), 16, Palette.Backdrop, bold: true);
            UiKit.Label(panel, "LegendText" + action, Place.At(x + 36 + 60, y).Sized(120, 26), text, 19, Palette.Cream, TextAlign.Left);
            // Steps past the swatch and its gap (36), about 10 per character, and a space of 30.
            // "Hit" takes 36 + 30 + 30 = 96, so "Stand" starts at -414. The width is an estimate,
            // not measured from the font.
            x += 36 + text.Length * 10 + 30;
        }
    }

    /// <summary>
    /// The ten is written out as "10"; the other classes use the name CardClass gives them.
    /// </summary>
    private static string UpCardName(int upCard) => upCard == CardClass.Ten ? "10" : CardClass.Name(upCard).ToString();
}
