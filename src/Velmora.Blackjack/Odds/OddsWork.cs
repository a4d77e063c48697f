using System.Collections.Concurrent;
using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// The house edge and the strategy chart of every rule set asked for, each worked out once, off the
/// frame, on the odds threads, and remembered. The work runs on <see cref="TableOdds.For"/>, so the
/// table that opens next with the same rules finds its hint's memory warm.
/// </summary>
public static class OddsWork
{
    private static readonly ConcurrentDictionary<TableRules, Task<double>> Edges = new();
    private static readonly ConcurrentDictionary<TableRules, Task<StrategyChart>> Charts = new();

    /// <summary>The house edge of <paramref name="rules"/> in percent, started now unless it was asked for before.</summary>
    public static Task<double> HouseEdge(TableRules rules) =>
        Edges.GetOrAdd(rules, static key => Task.Run(() => TableOdds.For(key).HouseEdgePercent));

    /// <summary>The strategy chart of <paramref name="rules"/>, started now unless it was asked for before.</summary>
    public static Task<StrategyChart> Chart(TableRules rules) =>
        Charts.GetOrAdd(rules, static key => Task.Run(() => TableOdds.For(key).Chart));
}
