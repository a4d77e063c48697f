/*
 * Reads the computer's local time afresh on each call.
 */
namespace Velmora.Platform.Local;

public sealed class SystemWallClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}
