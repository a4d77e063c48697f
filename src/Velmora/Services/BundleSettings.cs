namespace Velmora.Services;

/// <summary>The free bundle's timing, as the main menu's panel is set up with it.</summary>
public static class BundleSettings
{
    /// <summary>Hours from one bundle to the next.</summary>
    public const int PeriodHours = 4;

    /// <summary>Seconds of one fade of a ready bundle's blinking text: slow enough to look calm.</summary>
    public const float BlinkingPeriod = 0.9f;

    /// <summary>How long before the bundle time the in-game notice may show.</summary>
    public static readonly TimeSpan NoticeLead = TimeSpan.FromSeconds(0.5);
}
