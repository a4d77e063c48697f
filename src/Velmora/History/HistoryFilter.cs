namespace Velmora.History;

/// <summary>Which games the statistics look at: one table or all (null), over a period.</summary>
public sealed record HistoryFilter(string? Table, Period Period)
{
    public static readonly HistoryFilter Career = new(null, Period.AllTime);

    /// <summary>
    /// The first day the period takes in, as a day number; weeks start on Monday. All time is
    /// <see cref="GamesTable.AllDays"/>, the day of the all-time summaries.
    /// </summary>
    public int FirstDay(DateTime now)
    {
        var today = DateOnly.FromDateTime(now);
        return Period switch
        {
            Period.Today => today.DayNumber,
            Period.ThisWeek => today.DayNumber - ((int)today.DayOfWeek + 6) % 7,
            _ => GamesTable.AllDays,
        };
    }

    /// <summary>
    /// The last day the period takes in: today for today and this week, so games dated after
    /// today (the computer's clock was set back) are not counted in them; no limit for all time.
    /// </summary>
    public int LastDay(DateTime now) => Period == Period.AllTime ? int.MaxValue : DateOnly.FromDateTime(now).DayNumber;
}
