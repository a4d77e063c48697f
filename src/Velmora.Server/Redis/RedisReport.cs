using System.Globalization;
using StackExchange.Redis;
using Velmora.Boards.Storage;
using Velmora.Boards.Time;

namespace Velmora.Server.Redis;

/// <summary>
/// Keeps one report in Redis: judged here, and its bests compared, against the player as this
/// server last saw them; then one script call writes the latest value, the bests that improved
/// and, for a refused report, its line and the player's hidden flag, all in the player's own keys
/// and only if they still stand as they were seen. When they do not (another server's report, the
/// keeper's hiding, or a player this server has not seen), the script answers them as they stand
/// and the report is judged again. Once kept, the boards' sets are written in one pipelined call,
/// and only then is the report done.
/// </summary>
internal sealed class RedisReport(IDatabase db, ScoreReport report, SeenPlayers seenPlayers)
{
    public async Task<ReportOutcome> KeepAsync(IScoreCheck check)
    {
        var seen = seenPlayers.Find(report.PlayerId);
        while (true)
        {
            var refusal = seen is null ? null : check.Refusal(report, seen.Latest);
            var spans = seen is null ? [] : CurrentBests(seen);
            var answer = await RedisScript.Report.RunAsync(db, PlayerKeys(), Values(seen, spans, refusal));
            switch ((int)answer[0])
            {
                case -1:
                    return ReportOutcome.UnknownPlayer;
                case 1:
                    var improved = spans.Where(s => s.Improved).Select(s => (s.Field, s.Best));
                    seenPlayers.Keep(report.PlayerId, seen!.After(report, (long)answer[1], improved, refusal is not null));
                    await RedisBoardWrites.SendAsync(db, report, spans, seen.Hidden, refusal);
                    return refusal is null ? ReportOutcome.Shown : ReportOutcome.Hidden(refusal);
                default:
                    // Nothing was written: judge again against the player as they stand.
                    seen = PlayerSeen.Parse((RedisResult[])answer[1]!, (RedisResult[])answer[2]!, answer[3]);
                    break;
            }
        }
    }

    // The player's best of each span's current period once this report is kept: the report's
    // score where it opens the period or beats the best kept in it.
    private List<SpanBest> CurrentBests(PlayerSeen seen)
    {
        var spans = new List<SpanBest>(BoardSpans.All.Count);
        foreach (var span in BoardSpans.All)
        {
            var period = Period.Of(span, report.At);
            var field = RedisKeys.BestField(report.Board, span);
            var inPeriod = seen.Bests.TryGetValue(field, out var kept) && kept.Period == period.Number;
            spans.Add(inPeriod && kept.Score >= report.Score
                ? new SpanBest(period, field, kept, Improved: false, NewToSet: false)
                : new SpanBest(period, field, new RedisBest(period.Number, report.Score, report.At), Improved: true, NewToSet: !inPeriod));
        }

        return spans;
    }

    private RedisKey[] PlayerKeys()
    {
        var id = report.PlayerId;
        return [RedisKeys.Player(id), RedisKeys.Latest(id), RedisKeys.Bests(id), RedisKeys.FlaggedReports(id)];
    }

    private RedisValue[] Values(PlayerSeen? seen, List<SpanBest> spans, string? refusal)
    {
        var values = new List<RedisValue>
        {
            seen?.Version.ToString(CultureInfo.InvariantCulture) ?? PlayerSeen.Unseen,
            report.Board.Id,
            PlayerSeen.Text(report),
            refusal ?? "",
            refusal is null ? "" : $"{report.Board.Id} {report.Score} {report.At.ToUnixTimeMilliseconds()} {refusal}",
        };
        foreach (var span in spans.Where(s => s.Improved))
        {
            values.AddRange([span.Field, span.Best.Text()]);
        }

        return [.. values];
    }
}
