namespace Velmora.Platform.Testing;

/// <summary>Every outside service as a scriptable fake, for tests and the headless table runner.</summary>
public sealed class FakePlatform
{
    public FakeRewardedBreakClient Breaks { get; } = new();

    public FakeGamesService Games { get; } = new();

    public FakeReviewFlow Review { get; } = new();

    public FakeShareSheet Share { get; } = new();

    public FakeNotifications Notifications { get; } = new();

    public FakeDevice Device { get; } = new();

    public FakeWallClock Clock { get; } = new();

    public PlatformServices Services => new(Breaks, Games, Review, Share, Notifications, Device, Clock);
}
