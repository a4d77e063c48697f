using Velmora.Blackjack.Odds;

namespace Velmora.Table;

/// <summary>
/// What the table's odds need of it: the decision it waits for, among the actions whose buttons
/// can be pressed now, and that decision's values, worked out on the thread pool once per
/// decision. Cheap to ask every frame.
/// </summary>
public sealed class TableDecisions
{
    private const long NoStamp = -1;

    private readonly Dealer _table;
    private long _valuedStamp = NoStamp;
    private Task<ActionValues>? _values;

    public TableDecisions(Dealer table) => _table = table;

    /// <summary>The odds of this table's rules, shared with the options and the map while the rules are the same.</summary>
    public TableOdds Odds => _table.Game.Services.Get<OddsCache>().For(_table.Round!.Rules);

    /// <summary>A number that changes whenever the decision the table waits for may have changed.</summary>
    public long Stamp => ((long)(_table.Round?.Revision ?? 0) << 5) | (long)_table.Buttons.Operable();

    /// <summary>The decision the table waits for, its actions those the player can press and cover; null while there is none.</summary>
    public DecisionPoint? Pending() => _table.Round?.PendingDecision(_table.Buttons.Operable());

    /// <summary>The values of the decision the table waits for; null while there is none.</summary>
    public Task<ActionValues>? PendingValues()
    {
        if (_table.Round is null)
        {
            return null;
        }

        var stamp = Stamp;
        if (stamp != _valuedStamp)
        {
            _valuedStamp = stamp;
            var point = Pending();
            var odds = Odds;
            _values = point is null ? null : Task.Run(() => odds.Evaluate(point));
        }

        return _values;
    }

    /// <summary>A new game may come back to a stamp of the last one with other cards.</summary>
    public void Forget() => _valuedStamp = NoStamp;
}
