using System.Collections.Concurrent;
using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// The odds one game asks for. It keeps the odds of the rules asked for last, so that the
/// options, the table and its hint share one memory (asking for other rules lets the previous
/// ones go), and the house edge and the strategy chart of every rule set asked for, each worked
/// out once, off the frame, on the odds threads, and remembered. Tables whose rules differ only
/// in their stakes or their shoe's renewal share their odds. Safe to use from several threads.
/// </summary>
public sealed class OddsCache
{
    private readonly Lock _lastLock = new();
    private readonly ConcurrentDictionary<TableRules, Task<double>> _edges = new();
    private readonly ConcurrentDictionary<TableRules, Task<StrategyChart>> _charts = new();
    private TableOdds? _last;

    /// <summary>The odds of <paramref name="rules"/>: those asked for last when the rules play alike, else new ones.</summary>
    public TableOdds For(TableRules rules)
    {
        var key = rules.ForOdds;
        lock (_lastLock)
        {
            if (_last is null || _last.Rules != key)
                _last = new TableOdds(key);
            return _last;
        }
    }

    /// <summary>The house edge of <paramref name="rules"/> in percent, started now unless it was asked for before.</summary>
    public Task<double> HouseEdge(TableRules rules) =>
        _edges.GetOrAdd(rules.ForOdds, key => Task.Run(() => For(key).HouseEdgePercent));

    /// <summary>The strategy chart of <paramref name="rules"/>, started now unless it was asked for before.</summary>
    public Task<StrategyChart> Chart(TableRules rules) =>
        _charts.GetOrAdd(rules.ForOdds, key => Task.Run(() => For(key).Chart));
}
