/*
 * Checks how an instant is mapped to its day, week or open-ended period, and how a score and the
 * time it was reached become one sortable key. Instants are parsed with the invariant culture, so
 * the rows read the same on any machine.
 */
using Velmora.Boards.Ranking;
using Velmora.Boards.Time;

namespace Velmora.Server.Tests.Boards;

public class PeriodTests
{
    /// <summary>
    /// The end is exclusive: the last moment before midnight still belongs to the old period, and
    /// midnight itself opens the new one. 9 December 2026 is a Wednesday, so its week runs from
    /// Monday the 7th to the 14th. The 1969 row has a week that spans the Unix epoch.
    /// </summary>
    public static TheoryData<string, BoardSpan, string, string?> Cases => new()
    {
        { "2026-12-09T12:00:00Z", BoardSpan.Day, "2026-12-09T00:00:00Z", "2026-12-10T00:00:00Z" },
        { "2026-12-09T23:59:59.999Z", BoardSpan.Day, "2026-12-09T00:00:00Z", "2026-12-10T00:00:00Z" },
        { "2026-12-10T00:00:00Z", BoardSpan.Day, "2026-12-10T00:00:00Z", "2026-12-11T00:00:00Z" },
        { "2026-12-09T12:00:00Z", BoardSpan.Week, "2026-12-07T00:00:00Z", "2026-12-14T00:00:00Z" },
        { "2026-12-13T23:59:59Z", BoardSpan.Week, "2026-12-07T00:00:00Z", "2026-12-14T00:00:00Z" },
        { "2026-12-14T00:00:00Z", BoardSpan.Week, "2026-12-14T00:00:00Z", "2026-12-21T00:00:00Z" },
        { "1969-12-31T23:00:00Z", BoardSpan.Week, "1969-12-29T00:00:00Z", "1970-01-05T00:00:00Z" },
        { "2026-12-09T12:00:00Z", BoardSpan.All, "1970-01-01T00:00:00Z", null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_period_starts_at_midnight_utc_and_a_week_on_monday(string instant, BoardSpan span, string start, string? end)
    {
        var period = Period.Of(span, DateTimeOffset.Parse(instant, System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(DateTimeOffset.Parse(start, System.Globalization.CultureInfo.InvariantCulture), period.Start);
        // A null end marks a period that never closes, as for BoardSpan.All.
        Assert.Equal(end is null ? null : DateTimeOffset.Parse(end, System.Globalization.CultureInfo.InvariantCulture), period.End);
    }

    [Fact]
    public void Of_two_equal_scores_the_one_reached_first_has_the_greater_key()
    {
        var noon = new DateTimeOffset(2026, 12, 9, 12, 0, 0, TimeSpan.Zero);
        foreach (var span in BoardSpans.All)
        {
            var period = Period.Of(span, noon);
            var first = RankKey.Of(500, noon, period);
            var later = RankKey.Of(500, noon.AddSeconds(2), period);
            var better = RankKey.Of(501, noon.AddHours(1), period);

            Assert.True(first > later, span.ToString());
            // Time only breaks ties: one more point wins even when it is reached an hour later.
            Assert.True(better > first, span.ToString());
            // The score can be read back from the key alone, whatever time was mixed into it.
            Assert.Equal(500, RankKey.ScoreOf(first));
        }
    }
}
