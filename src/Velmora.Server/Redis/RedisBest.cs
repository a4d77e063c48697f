/*
 * Turns a best into the colon-separated text the bests hash holds and back again, and into the
 * number its board's sorted set orders by.
 */
using System.Globalization;
using Velmora.Boards.Time;

namespace Velmora.Server.Redis;

/// <summary>A player's best of one board and span as the bests hash keeps it: "period:score:unix-ms".</summary>
public readonly record struct RedisBest(long Period, long Score, DateTimeOffset ReachedAt)
{
    public string Text() => string.Create(CultureInfo.InvariantCulture, $"{Period}:{Score}:{ReachedAt.ToUnixTimeMilliseconds()}");

    /// <summary>
    /// Null text, a wrong number of parts or a part that is not a number gives null, which callers
    /// take as no best kept.
    /// </summary>
    public static RedisBest? Parse(string? text)
    {
        var parts = text?.Split(':');
        return parts is [var period, var score, var at]
            && long.TryParse(period, CultureInfo.InvariantCulture, out var p)
            && long.TryParse(score, CultureInfo.InvariantCulture, out var s)
            && long.TryParse(at, CultureInfo.InvariantCulture, out var ms)
            ? new RedisBest(p, s, DateTimeOffset.FromUnixTimeMilliseconds(ms))
            : null;
    }

    public double SortedScore(BoardSpan span) => RedisScore.Of(Score, ReachedAt, new Period(span, Period));
}
