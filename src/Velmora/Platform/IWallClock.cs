namespace Velmora.Platform;

/// <summary>The machine's local date and time, for what runs on real dates (the bundle's timer).</summary>
public interface IWallClock
{
    DateTime Now { get; }
}
