using StackExchange.Redis;
using Velmora.Boards.Storage;

namespace Velmora.Server.Redis;

/// <summary>
/// What a report writes to the boards' sets once the script has kept it in the player's own keys,
/// pipelined in one go, each set on whichever node of a cluster holds it. Every write is one that
/// can be made again without harm, so each report brings the report's board back in line with the
/// player: a write lost between the two steps (a crash, or the keeper's hiding or showing in
/// between) is mended by the player's next report of that board.
/// </summary>
internal static class RedisBoardWrites
{
    public static async Task SendAsync(IDatabase db, ScoreReport report, IReadOnlyList<SpanBest> spans, bool hidden, string? refusal)
    {
        var member = RedisKeys.Text(report.PlayerId);
        var batch = db.CreateBatch();
        var writes = new List<Task>();
        if (refusal is not null || hidden)
        {
            // A refusal hides the player from every current board; a hidden player's report again from its own board.
            var boards = refusal is not null
                ? RedisVisibility.CurrentBoards(report.At)
                : spans.Select(span => RedisKeys.Board(report.Board, span.Period));
            writes.Add(batch.SetAddAsync(RedisKeys.Hidden, member));
            writes.AddRange(boards.Select(board => batch.SortedSetRemoveAsync(board, member)));
        }
        else
        {
            foreach (var span in spans)
            {
                // All three spans, improved or not: ZADD GT of an unchanged best changes nothing.
                var board = RedisKeys.Board(report.Board, span.Period);
                writes.Add(batch.SortedSetAddAsync(board, member, span.Best.SortedScore(span.Period.Span), SortedSetWhen.GreaterThan));
                if (span.NewToSet && span.Period.End is { } end)
                {
                    writes.Add(batch.KeyExpireAsync(board, end.AddDays(1) - report.At));
                }
            }
        }

        batch.Execute();
        await Task.WhenAll(writes);
    }
}
