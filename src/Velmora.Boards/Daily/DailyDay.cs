using Velmora.Blackjack.Rules;
using Velmora.Boards.Time;

namespace Velmora.Boards.Daily;

/// <summary>One day's table: its date (UTC), its seed and the commitment published for it.</summary>
public sealed record DailyDay(DateOnly Date, byte[] Seed)
{
    public string Commitment { get; } = DailySeed.Commitment(Seed);

    public TableRules Rules => DailyRules.For(Date);

    /// <summary>The day's number in the boards' periods: days since 1970.</summary>
    public long Number => DayNumber(Date);

    /// <summary>When the day ends and its seed may be told.</summary>
    public DateTimeOffset End => Period.Start.AddDays(1);

    /// <summary>The day's last millisecond: a result of the day is counted no later, on the day's board.</summary>
    public DateTimeOffset LastMoment => LastMomentOf(Number);

    public Period Period => new(BoardSpan.Day, Number);

    public static long DayNumber(DateOnly date) => date.DayNumber - DateOnly.FromDateTime(DateTime.UnixEpoch).DayNumber;

    public static DateOnly DateOf(long dayNumber) => DateOnly.FromDateTime(DateTime.UnixEpoch).AddDays(checked((int)dayNumber));

    public static DateTimeOffset LastMomentOf(long dayNumber) => new Period(BoardSpan.Day, dayNumber).Start.AddDays(1).AddMilliseconds(-1);

    /// <summary>The UTC date that holds <paramref name="instant"/>.</summary>
    public static DateOnly DateAt(DateTimeOffset instant) => DateOnly.FromDateTime(instant.UtcDateTime);
}
