namespace Velmora.Platform.Testing;

/// <summary>A local time that moves only when a test moves it.</summary>
public sealed class FakeWallClock : IWallClock
{
    public DateTime Now { get; set; } = new(2026, 12, 23, 12, 0, 0);
}
