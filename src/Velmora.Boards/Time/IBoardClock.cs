namespace Velmora.Boards.Time;

/// <summary>Where the boards read the time: the periods, and when a score was reached.</summary>
public interface IBoardClock
{
    DateTimeOffset UtcNow { get; }
}
