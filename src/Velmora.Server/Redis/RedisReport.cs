using System.Globalization;
using StackExchange.Redis;
using Velmora.Boards.Storage;
using Velmora.Boards.Time;

namespace Velmora.Server.Redis;

/// <summary>
/// Keeps one report in Redis: reads the player's last values and bests in one round trip, judges
/// the report, and writes the latest value, the bests that improved and their ranks in another.
/// A refused report is kept with its reason and hides its player.
/// </summary>
internal sealed class RedisReport(IDatabase db, ScoreReport report)
{
    public async Task<ReportOutcome> KeepAsync(IScoreCheck check)
    {
        var id = report.PlayerId;
        var fields = BoardSpans.All.Select(span => (RedisValue)RedisKeys.BestField(report.Board, span)).ToArray();
        var read = db.CreateBatch();
        var hidden = read.HashGetAsync(RedisKeys.Player(id), "hidden");
        var latest = read.HashGetAllAsync(RedisKeys.Latest(id));
        var bests = read.HashGetAsync(RedisKeys.Bests(id), fields);
        read.Execute();
        if ((await hidden).IsNull)
        {
            return ReportOutcome.UnknownPlayer;
        }

        var refusal = check.Refusal(report, Latest(await latest));
        var visible = refusal is null && await hidden == 0;
        var write = db.CreateBatch();
        var at = report.At.ToUnixTimeMilliseconds();
        var writes = new List<Task> { write.HashSetAsync(RedisKeys.Latest(id), report.Board.Id, $"{report.Score}:{at}") };
        var old = await bests;
        var improved = new List<HashEntry>();
        for (var i = 0; i < BoardSpans.All.Count; i++)
        {
            var period = Period.Of(BoardSpans.All[i], report.At);
            if (RedisBest.Parse(old[i]) is { } kept && kept.Period == period.Number && kept.Score >= report.Score)
            {
                continue;
            }

            var best = new RedisBest(period.Number, report.Score, report.At);
            improved.Add(new HashEntry(fields[i], best.Text()));
            if (visible)
            {
                var key = RedisKeys.Board(report.Board, period);
                writes.Add(write.SortedSetAddAsync(key, RedisKeys.Text(id), best.SortedScore(period.Span), SortedSetWhen.GreaterThan));
                if (period.End is { } end)
                {
                    writes.Add(write.KeyExpireAsync(key, end.AddDays(1) - report.At));
                }
            }
        }

        if (improved.Count > 0)
        {
            writes.Add(write.HashSetAsync(RedisKeys.Bests(id), improved.ToArray()));
        }

        if (refusal is not null)
        {
            writes.Add(write.ListRightPushAsync(RedisKeys.FlaggedReports(id), $"{report.Board.Id} {report.Score} {at} {refusal}"));
        }

        write.Execute();
        await Task.WhenAll(writes);
        if (refusal is null)
        {
            return ReportOutcome.Shown;
        }

        await RedisVisibility.HideAsync(db, id, refusal, report.At);
        return ReportOutcome.Hidden(refusal);
    }

    private static Dictionary<string, LatestValue> Latest(HashEntry[] entries)
    {
        var values = new Dictionary<string, LatestValue>();
        foreach (var entry in entries)
        {
            var parts = entry.Value.ToString().Split(':');
            if (parts is [var score, var at]
                && long.TryParse(score, CultureInfo.InvariantCulture, out var s) && long.TryParse(at, CultureInfo.InvariantCulture, out var ms))
            {
                values[entry.Name.ToString()] = new LatestValue(s, DateTimeOffset.FromUnixTimeMilliseconds(ms));
            }
        }

        return values;
    }
}
