using Velmora.Boards.Time;

namespace Velmora.Server.Redis;

/// <summary>
/// A best as one sorted-set score, exact in a double's 53 bits: the score (31 bits) times 2^22,
/// plus 2^22 - 1 less how late in the period it was reached, so ZADD GT keeps the first of two
/// equal scores and ZREVRANK ranks it higher. Days count 1/48 s, weeks 1/6 s, all time minutes
/// from 2025 (about eight years; later moments count as the latest).
/// </summary>
public static class RedisScore
{
    private const long TimeSteps = 1L << 22;
    private static readonly DateTimeOffset AllTimeOrigin = new(2025, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static double Of(long score, DateTimeOffset reachedAt, Period period)
    {
        var steps = period.Span switch
        {
            BoardSpan.Day => (reachedAt - period.Start).TotalSeconds * 48,
            BoardSpan.Week => (reachedAt - period.Start).TotalSeconds * 6,
            _ => (reachedAt - AllTimeOrigin).TotalMinutes,
        };
        var late = (long)Math.Clamp(Math.Floor(steps), 0, TimeSteps - 1);
        return (score * TimeSteps) + (TimeSteps - 1 - late);
    }

    public static long ScoreOf(double value) => (long)Math.Floor(value / TimeSteps);
}
