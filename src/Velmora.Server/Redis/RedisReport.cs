using System.Globalization;
using StackExchange.Redis;
using Velmora.Boards.Storage;
using Velmora.Boards.Time;

namespace Velmora.Server.Redis;

/// <summary>
/// Keeps one report in Redis in one script call: judged here, and its bests compared, against the
/// player as this server last saw them; then the latest value, the bests that improved, their
/// ranks and, for a refused report, its line and the player's hiding, all written at once if the
/// player's hashes still stand as they were seen. When they do not (another server's report, the
/// keeper's hiding, or a player this server has not seen), the script answers them as they stand
/// and the report is judged again.
/// </summary>
internal sealed class RedisReport(IDatabase db, ScoreReport report, SeenPlayers seenPlayers)
{
    public async Task<ReportOutcome> KeepAsync(IScoreCheck check)
    {
        var seen = seenPlayers.Find(report.PlayerId);
        while (true)
        {
            var refusal = seen is null ? null : check.Refusal(report, seen.Latest);
            var improved = seen is null ? [] : Improved(seen);
            var visible = seen is { Hidden: false } && refusal is null;
            var answer = await RedisScript.Report.RunAsync(db, Keys(improved, refusal), Values(seen, improved, refusal, visible));
            switch ((int)answer[0])
            {
                case -1:
                    return ReportOutcome.UnknownPlayer;
                case 1:
                    seenPlayers.Keep(report.PlayerId, seen!.After(report, (long)answer[1], improved.Select(i => (i.Field, i.Best)), refusal is not null));
                    return refusal is null ? ReportOutcome.Shown : ReportOutcome.Hidden(refusal);
                default:
                    // Nothing was written: judge again against the player as they stand.
                    seen = PlayerSeen.Parse((RedisResult[])answer[1]!, (RedisResult[])answer[2]!, answer[3]);
                    break;
            }
        }
    }

    // The spans whose best this report beats: a new period, or a higher score in the same one.
    private List<(Period Period, string Field, RedisBest Best)> Improved(PlayerSeen seen)
    {
        var improved = new List<(Period, string, RedisBest)>(BoardSpans.All.Count);
        foreach (var span in BoardSpans.All)
        {
            var period = Period.Of(span, report.At);
            var field = RedisKeys.BestField(report.Board, span);
            if (!seen.Bests.TryGetValue(field, out var kept) || kept.Period != period.Number || kept.Score < report.Score)
            {
                improved.Add((period, field, new RedisBest(period.Number, report.Score, report.At)));
            }
        }

        return improved;
    }

    private RedisKey[] Keys(List<(Period Period, string Field, RedisBest Best)> improved, string? refusal)
    {
        var id = report.PlayerId;
        RedisKey[] own = [RedisKeys.Player(id), RedisKeys.Latest(id), RedisKeys.Bests(id), RedisKeys.FlaggedReports(id), RedisKeys.Hidden];
        var boards = improved.Select(i => RedisKeys.Board(report.Board, i.Period));
        return refusal is null ? [.. own, .. boards] : [.. own, .. boards, .. RedisVisibility.CurrentBoards(report.At)];
    }

    private RedisValue[] Values(PlayerSeen? seen, List<(Period Period, string Field, RedisBest Best)> improved, string? refusal, bool visible)
    {
        var values = new List<RedisValue>
        {
            seen?.Version.ToString(CultureInfo.InvariantCulture) ?? PlayerSeen.Unseen,
            report.PlayerId,
            report.Board.Id,
            PlayerSeen.Text(report),
            refusal ?? "",
            refusal is null ? "" : $"{report.Board.Id} {report.Score} {report.At.ToUnixTimeMilliseconds()} {refusal}",
            improved.Count,
            visible ? 1 : 0,
        };
        foreach (var (period, field, best) in improved)
        {
            var ttl = period.End is { } end ? (long)(end.AddDays(1) - report.At).TotalMilliseconds : 0;
            values.AddRange([field, best.Text(), best.SortedScore(period.Span), ttl]);
        }

        return [.. values];
    }
}
