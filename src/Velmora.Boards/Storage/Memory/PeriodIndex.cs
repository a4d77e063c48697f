using Velmora.Boards.Ranking;
using Velmora.Boards.Time;

namespace Velmora.Boards.Storage.Memory;

/// <summary>The ranked index of one board and span for one period, with the lock its readers and writer share.</summary>
public sealed class PeriodIndex(Period period)
{
    public Period Period { get; } = period;

    public RankedIndex Index { get; } = new();

    public Lock Gate { get; } = new();
}
