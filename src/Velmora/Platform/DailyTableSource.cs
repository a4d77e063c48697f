namespace Velmora.Platform;

/// <summary>
/// Where the game finds its daily table when the player opens it: dealt by the boards server the
/// game plays to (with the account kept for it), or on this computer; or why there is none yet.
/// The table is opened again when the player has moved the game to other boards since.
/// </summary>
/// <param name="address">The address the boards come from now; empty for this computer's.</param>
/// <param name="open">Opens the daily table of an address, or says why it cannot.</param>
public sealed class DailyTableSource(Func<string> address, Func<string, (IDailyTable? Table, string? Problem)> open)
{
    private IDailyTable? _table;
    private string? _openedFor;

    /// <summary>The daily table of the boards in use, opened the first time it is asked for; null with the reason while it cannot be had.</summary>
    public (IDailyTable? Table, string? Problem) Open()
    {
        var current = address();
        if (_table is not null && current == _openedFor)
        {
            return (_table, null);
        }

        (_table as IDisposable)?.Dispose();
        var (table, problem) = open(current);
        (_table, _openedFor) = (table, current);
        return (table, problem);
    }
}
