using Velmora.Boards.Time;

namespace Velmora.Boards.Ranking;

/// <summary>
/// Orders a board's bests in one 64-bit number, greater is better: the score in the high 32 bits,
/// and below it how early in the period the score was reached, so that of two equal scores the
/// one reached first ranks higher. Days and weeks count milliseconds from the period's start,
/// all time seconds from 2025; a later moment than the low half holds counts as the latest.
/// </summary>
public static class RankKey
{
    private static readonly DateTimeOffset AllTimeOrigin = new(2025, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The key of <paramref name="score"/> (0 to the largest int) reached at <paramref name="reachedAt"/>.</summary>
    public static long Of(long score, DateTimeOffset reachedAt, Period period)
    {
        var ticks = period.Span == BoardSpan.All
            ? (reachedAt - AllTimeOrigin).TotalSeconds
            : (reachedAt - period.Start).TotalMilliseconds;
        var late = (uint)Math.Clamp(Math.Floor(ticks), 0, uint.MaxValue);
        return (score << 32) | (uint.MaxValue - late);
    }

    public static long ScoreOf(long key) => key >>> 32;
}
