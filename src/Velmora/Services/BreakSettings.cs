namespace Velmora.Services;

/// <summary>The rewarded-break service's configuration.</summary>
public static class BreakSettings
{
    /// <summary>The game's id with the service: an opaque string of decimal digits.</summary>
    public const string GameId = "4815162";

    /// <summary>The one placement the game shows.</summary>
    public const string PlacementId = "rewardedVideo";

    /// <summary>Chips paid for a break sat through to the end.</summary>
    public const int Reward = 10000;
}
