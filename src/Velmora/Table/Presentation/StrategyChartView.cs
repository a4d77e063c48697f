using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;
using Velmora.Engine.Core;
using Velmora.Engine.UI;

namespace Velmora.Table.Presentation;

/// <summary>
/// The strategy chart's window: the best play of a rule set's opening hands against each up card,
/// hard totals, soft totals and pairs, a coloured cell each. The chart is worked out off the frame
/// (<see cref="OddsCache"/>); the window opens at once and fills in when the chart is ready.
/// </summary>
public sealed class StrategyChartView : Behaviour
{
    public const string Pending = "Working out the best play...";

    public ModalWindow Window { get; set; } = null!;
    public Text Status { get; set; } = null!;
    public ChartGrid Hard { get; set; } = null!;
    public ChartGrid Soft { get; set; } = null!;
    public ChartGrid Pairs { get; set; } = null!;
    public HouseEdgeLine Edge { get; set; } = null!;

    private Task<StrategyChart>? _work;

    public bool IsOpen => Window.IsOpen;

    /// <summary>Opens the chart of <paramref name="rules"/>.</summary>
    public void Open(TableRules rules)
    {
        Window.Open();
        Edge.Show(rules);
        var work = Game.Services.Get<OddsCache>().Chart(rules);
        _work = work;
        Status.Value = Pending;
        Game.WhenDone(work, Show);
    }

    public void Close() => Window.Close();

    // Only the chart asked for last is shown, and none once the window has gone with its scene.
    private void Show(Task<StrategyChart> work)
    {
        if (work != _work || GameObject.IsDestroyed)
        {
            return;
        }

        _work = null;
        if (!work.IsCompletedSuccessfully)
        {
            Status.Value = "The chart could not be worked out.";
            Game.Log.Write("The strategy chart could not be worked out: " + work.Exception?.GetBaseException().Message);
            return;
        }

        Status.Value = "";
        Fill(Hard, work.Result.Hard);
        Fill(Soft, work.Result.Soft);
        Fill(Pairs, work.Result.Pairs);
    }

    private static void Fill(ChartGrid grid, IReadOnlyList<ChartRow> rows)
    {
        for (var row = 0; row < grid.Rows; row++)
        {
            var shown = row < rows.Count;
            grid.RowLabels[row].Value = shown ? RowText(rows[row]) : "";
            for (var up = 0; up < grid.Cells.GetLength(1); up++)
            {
                grid.Cells[row, up].GameObject.SetActive(shown);
                if (shown)
                {
                    var best = rows[row].Best[up];
                    grid.Cells[row, up].Color = ActionColors.Of(best);
                    grid.Letters[row, up].Value = ActionColors.Letter(best);
                }
            }
        }
    }

    // Players read a ten as 10.
    private static string RowText(ChartRow row) => row.Label.Replace("T", "10", StringComparison.Ordinal);
}
