using Velmora.Boards.Time;

namespace Velmora.Boards.Testing;

/// <summary>A clock the test moves by hand; it starts on a Wednesday at noon, UTC.</summary>
public sealed class ManualBoardClock : IBoardClock
{
    public static readonly DateTimeOffset Wednesday = new(2026, 12, 9, 12, 0, 0, TimeSpan.Zero);

    private long _ticks = Wednesday.UtcTicks;

    public DateTimeOffset UtcNow => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(TimeSpan by) => Interlocked.Add(ref _ticks, by.Ticks);
}
