namespace Velmora.Platform;

/// <summary>How a rewarded break ended.</summary>
public enum BreakResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
