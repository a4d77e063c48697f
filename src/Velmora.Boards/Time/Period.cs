namespace Velmora.Boards.Time;

/// <summary>
/// One run of a span, fixed in UTC: a day from 00:00, a week from Monday 00:00, or all time.
/// <see cref="Number"/> counts days (or weeks) since 1970; all time is number 0 and never ends.
/// </summary>
public readonly record struct Period(BoardSpan Span, long Number)
{
    private static readonly DateTimeOffset FirstMonday = new(1970, 1, 5, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The period of <paramref name="span"/> that holds <paramref name="instant"/>.</summary>
    public static Period Of(BoardSpan span, DateTimeOffset instant)
    {
        var days = (long)Math.Floor((instant - DateTimeOffset.UnixEpoch).TotalDays);
        return span switch
        {
            BoardSpan.Day => new Period(span, days),
            BoardSpan.Week => new Period(span, (long)Math.Floor((instant - FirstMonday).TotalDays / 7)),
            _ => new Period(span, 0),
        };
    }

    /// <summary>When the period began; the Unix epoch for all time.</summary>
    public DateTimeOffset Start => Span switch
    {
        BoardSpan.Day => DateTimeOffset.UnixEpoch.AddDays(Number),
        BoardSpan.Week => FirstMonday.AddDays(7 * Number),
        _ => DateTimeOffset.UnixEpoch,
    };

    /// <summary>When the next period begins; null for all time.</summary>
    public DateTimeOffset? End => Span switch
    {
        BoardSpan.Day => Start.AddDays(1),
        BoardSpan.Week => Start.AddDays(7),
        _ => null,
    };
}
