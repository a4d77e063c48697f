namespace Velmora.Platform;

/// <summary>
/// Where the game finds its daily table when the player opens it: dealt by the boards server the
/// game plays to (with the account kept for it), or on this computer; or why there is none yet.
/// </summary>
public sealed class DailyTableSource(Func<(IDailyTable? Table, string? Problem)> open)
{
    private IDailyTable? _table;

    /// <summary>The daily table, opened the first time it is asked for; null with the reason while it cannot be had.</summary>
    public (IDailyTable? Table, string? Problem) Open()
    {
        if (_table is not null)
        {
            return (_table, null);
        }

        var (table, problem) = open();
        _table = table;
        return (table, problem);
    }
}
