/*
 * Asks TimeProvider.System afresh on every read, so clock adjustments can move time backwards.
 */
namespace Velmora.Boards.Time;

/// <summary>The computer's own clock.</summary>
public sealed class SystemBoardClock : IBoardClock
{
    public static readonly SystemBoardClock Instance = new();

    public DateTimeOffset UtcNow => TimeProvider.System.GetUtcNow();
}
