using Velmora.Engine.Diagnostics;

namespace Velmora.Rules;

/// <summary>A stored or authored count the table cannot play with, brought into range with one log line.</summary>
public static class PlayableCount
{
    /// <summary><paramref name="count"/> within <paramref name="min"/> and <paramref name="max"/>; a line to <paramref name="log"/> when it was not.</summary>
    public static int Of(int count, int min, int max, string what, Log? log)
    {
        var playable = Math.Clamp(count, min, max);
        if (playable != count)
        {
            log?.Write($"A table cannot play {count} {what}; it plays {playable}.");
        }

        return playable;
    }
}
