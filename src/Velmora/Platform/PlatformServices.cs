using Velmora.Engine.Core;

namespace Velmora.Platform;

/// <summary>One of each outside service the game uses, handed to the game together.</summary>
public sealed record PlatformServices(
    IRewardedBreakClient Breaks,
    IGamesService Games,
    IReviewFlow Review,
    IShareSheet Share,
    ILocalNotifications Notifications,
    IDevice Device,
    IWallClock Clock)
{
    public void AddTo(ServiceRegistry services)
    {
        services.Add(Breaks);
        services.Add(Games);
        services.Add(Review);
        services.Add(Share);
        services.Add(Notifications);
        services.Add(Device);
        services.Add(Clock);
    }
}
