using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// The best play on the opening two cards against each up card: hard totals, soft totals and pairs.
/// Each cell is the action with the best value on average over every way of holding that row's
/// hand off the top of a fresh shoe (a hard 12 may be ten and two or nine and three), each way
/// weighed by its chance; insurance is not charted.
/// </summary>
public sealed class StrategyChart
{
    private StrategyChart(IReadOnlyList<ChartRow> hard, IReadOnlyList<ChartRow> soft, IReadOnlyList<ChartRow> pairs)
    {
        Hard = hard;
        Soft = soft;
        Pairs = pairs;
    }

    /// <summary>Hard totals without an ace and not a pair, from 5 up.</summary>
    public IReadOnlyList<ChartRow> Hard { get; }

    /// <summary>An ace with a two to a nine.</summary>
    public IReadOnlyList<ChartRow> Soft { get; }

    /// <summary>Pairs the table lets split, twos to aces.</summary>
    public IReadOnlyList<ChartRow> Pairs { get; }

    public static StrategyChart Of(TableOdds odds)
    {
        var byUpCard = odds.ForEachUpCard(up =>
        {
            var sums = new Dictionary<(ChartRowKind, int), double[]>();
            foreach (var (opening, point, values) in odds.OpeningsInTurn(up))
            {
                if (point.IsBlackjack)
                    continue;
                var row = RowOf(point);
                if (!sums.TryGetValue(row, out var sum))
                    sums[row] = sum = new double[(int)PlayerAction.Split + 1];
                for (var action = PlayerAction.Hit; action <= PlayerAction.Split; action++)
                    sum[(int)action] += values.IsOffered(action) ? opening.Chance * values.Of(action) : double.NegativeInfinity;
            }

            return sums;
        });

        var rows = byUpCard.SelectMany(sums => sums.Keys).Distinct().Order().ToList();
        var chartRows = rows.Select(row => new ChartRow(row.Item1, row.Item2, BestByUpCard(byUpCard, row))).ToList();
        return new StrategyChart(
            chartRows.Where(row => row.Kind == ChartRowKind.Hard).ToList(),
            chartRows.Where(row => row.Kind == ChartRowKind.Soft).ToList(),
            chartRows.Where(row => row.Kind == ChartRowKind.Pair).ToList());
    }

    private static (ChartRowKind, int) RowOf(DecisionPoint point)
    {
        int first = CardClass.Of(point.Hand[0]), second = CardClass.Of(point.Hand[1]);
        if ((point.Offers & PlayerActions.Split) != 0)
            return (ChartRowKind.Pair, first);
        if (first == CardClass.Ace || second == CardClass.Ace)
            return (ChartRowKind.Soft, first == CardClass.Ace ? second : first);
        return (ChartRowKind.Hard, CardClass.HardPoints(first) + CardClass.HardPoints(second));
    }

    private static PlayerAction[] BestByUpCard(Dictionary<(ChartRowKind, int), double[]>[] byUpCard, (ChartRowKind, int) row)
    {
        var best = new PlayerAction[CardClass.Count];
        for (var up = 0; up < best.Length; up++)
        {
            var sum = byUpCard[up].GetValueOrDefault(row);
            best[up] = sum is null ? PlayerAction.Stand : BestOf(sum);
        }

        return best;
    }

    private static PlayerAction BestOf(double[] sum)
    {
        var best = PlayerAction.Stand;
        for (var action = PlayerAction.Hit; action <= PlayerAction.Split; action++)
        {
            if (sum[(int)action] > sum[(int)best])
                best = action;
        }

        return best;
    }
}
