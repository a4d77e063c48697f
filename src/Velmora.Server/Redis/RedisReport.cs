using System.Globalization;
using StackExchange.Redis;
using Velmora.Boards.Storage;
using Velmora.Boards.Time;

namespace Velmora.Server.Redis;

/// <summary>
/// Keeps one report in Redis in one script call: judged here against the player's last values as
/// this server last saw them, then the latest value, the bests that improved, their ranks and, for
/// a refused report, its line and the player's hiding, all written at once if those values still
/// stand. When they do not (another server's report, or a player this server has not seen), the
/// script answers them as they stand and the report is judged again.
/// </summary>
internal sealed class RedisReport(IDatabase db, ScoreReport report, LatestCache cache)
{
    private static readonly LatestSeen Nothing = new(0, new Dictionary<string, LatestValue>());

    public async Task<ReportOutcome> KeepAsync(IScoreCheck check)
    {
        var seen = cache.Find(report.PlayerId);
        while (true)
        {
            var refusal = seen is null ? null : check.Refusal(report, seen.Values);
            var answer = await RedisScript.Report.RunAsync(db, Keys(refusal), Values(seen, refusal));
            switch ((int)answer[0])
            {
                case -1:
                    return ReportOutcome.UnknownPlayer;
                case 1:
                    cache.Keep(report.PlayerId, (seen ?? Nothing).After(report, (long)answer[1]));
                    return refusal is null ? ReportOutcome.Shown : ReportOutcome.Hidden(refusal);
                default:
                    // Nothing was written: judge again against the values as they stand.
                    seen = LatestSeen.Parse((RedisResult[])answer[1]!);
                    break;
            }
        }
    }

    private RedisKey[] Keys(string? refusal)
    {
        var id = report.PlayerId;
        RedisKey[] own = [RedisKeys.Player(id), RedisKeys.Latest(id), RedisKeys.Bests(id), RedisKeys.FlaggedReports(id), RedisKeys.Hidden];
        var boards = BoardSpans.All.Select(span => RedisKeys.Board(report.Board, Period.Of(span, report.At)));
        return refusal is null ? [.. own, .. boards] : [.. own, .. boards, .. RedisVisibility.CurrentBoards(report.At)];
    }

    private RedisValue[] Values(LatestSeen? seen, string? refusal)
    {
        var at = report.At.ToUnixTimeMilliseconds();
        var values = new List<RedisValue>
        {
            seen?.Version.ToString(CultureInfo.InvariantCulture) ?? LatestSeen.Unseen,
            report.PlayerId,
            report.Board.Id,
            LatestSeen.Text(report),
            refusal ?? "",
            refusal is null ? "" : $"{report.Board.Id} {report.Score} {at} {refusal}",
            report.Score,
        };
        foreach (var span in BoardSpans.All)
        {
            var period = Period.Of(span, report.At);
            var best = new RedisBest(period.Number, report.Score, report.At);
            var ttl = period.End is { } end ? (long)(end.AddDays(1) - report.At).TotalMilliseconds : 0;
            values.AddRange([RedisKeys.BestField(report.Board, span), period.Number, best.Text(), best.SortedScore(span), ttl]);
        }

        return [.. values];
    }
}
