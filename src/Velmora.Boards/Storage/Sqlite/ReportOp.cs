/*
 * Writes one score report in two phases driven by the writer thread: Execute does the file work
 * inside the shared transaction, and Complete changes memory after the commit. Execute hands its
 * results over through _bests and _outcome, so a report that is rolled back leaves memory as it
 * was. When a batch fails, its changes are run again one by one, so Execute can run twice and has
 * to reset both fields first.
 */
using Velmora.Boards.Storage.Memory;
using Velmora.Boards.Time;

namespace Velmora.Boards.Storage.Sqlite;

/// <summary>
/// Keeps a report: the player's latest value of the board, their best in each span's current
/// period, and, when the check refuses it, the report itself with the reason, the player hidden.
/// </summary>
internal sealed class ReportOp(BoardMemory memory, ScoreReport report, IScoreCheck check) : WriteOp<ReportOutcome>
{
    private readonly List<(Period Period, long Score, DateTimeOffset ReachedAt)> _bests = [];
    private ReportOutcome _outcome = ReportOutcome.UnknownPlayer;

    public override void Execute(SqliteStatements sql)
    {
        _bests.Clear();
        _outcome = ReportOutcome.UnknownPlayer;
        if (memory.Roster.Find(report.PlayerId) is null)
        {
            return;
        }

        // The check must see the values from before this report, so Latest runs ahead of
        // PutLatest, which overwrites this board's row.
        var refusal = check.Refusal(report, Latest(sql));
        var at = report.At.ToUnixTimeMilliseconds();
        var latest = sql.PutLatest;
        latest.Parameters["$player"].Value = report.PlayerId;
        latest.Parameters["$board"].Value = report.Board.Id;
        latest.Parameters["$score"].Value = report.Score;
        latest.Parameters["$at"].Value = at;
        latest.ExecuteNonQuery();
        // A refused report still stores its bests, because a hidden player's own page reads them
        // from the file.
        foreach (var span in BoardSpans.All)
        {
            KeepBest(sql, Period.Of(span, report.At), at);
        }

        if (refusal is not null)
        {
            Flag(sql, refusal, at);
        }

        _outcome = refusal is null ? ReportOutcome.Shown : ReportOutcome.Hidden(refusal);
    }

    public override void Complete()
    {
        if (_outcome.Refusal is not null)
        {
            memory.Roster.SetHidden(report.PlayerId, hidden: true);
            memory.Indexes.Remove(report.PlayerId);
        }
        else
        {
            // The list holds just the periods this report improved, and is empty for an unknown
            // player.
            foreach (var (period, score, reachedAt) in _bests)
            {
                memory.Rank(report.Board, period, report.PlayerId, score, reachedAt, report.At);
            }
        }

        Reply(_outcome);
    }

    private Dictionary<string, LatestValue> Latest(SqliteStatements sql)
    {
        // Keyed by board id, with one entry per board the player has reported on; empty on a first
        // report.
        var values = new Dictionary<string, LatestValue>();
        sql.Latest.Parameters["$player"].Value = report.PlayerId;
        using var reader = sql.Latest.ExecuteReader();
        while (reader.Read())
        {
            values[reader.GetString(0)] = new LatestValue(reader.GetInt64(1), DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(2)));
        }

        return values;
    }

    private void KeepBest(SqliteStatements sql, Period period, long at)
    {
        var best = sql.PutBest;
        best.Parameters["$board"].Value = report.Board.Id;
        // The span is stored as its enum number, so renumbering BoardSpan would change the meaning
        // of rows already in the file.
        best.Parameters["$span"].Value = (int)period.Span;
        best.Parameters["$period"].Value = period.Number;
        best.Parameters["$player"].Value = report.PlayerId;
        best.Parameters["$score"].Value = report.Score;
        best.Parameters["$at"].Value = at;
        using var reader = best.ExecuteReader();
        // PutBest returns a row when it inserts or beats the stored score, and none otherwise:
        // with 500 stored, a report of 400 or 500 adds nothing here, while 620 adds the period
        // with 620. The time is read back from the row, so memory gets the same millisecond
        // precision as a reload.
        if (reader.Read())
        {
            _bests.Add((period, reader.GetInt64(0), DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(1))));
        }
    }

    private void Flag(SqliteStatements sql, string refusal, long at)
    {
        // Each refusal adds a row of its own here, while the player's row keeps just the latest
        // reason.
        var keep = sql.KeepFlagged;
        keep.Parameters["$player"].Value = report.PlayerId;
        keep.Parameters["$board"].Value = report.Board.Id;
        keep.Parameters["$score"].Value = report.Score;
        keep.Parameters["$at"].Value = at;
        keep.Parameters["$reason"].Value = refusal;
        keep.ExecuteNonQuery();
        sql.Flag.Parameters["$reason"].Value = refusal;
        sql.Flag.Parameters["$id"].Value = report.PlayerId;
        sql.Flag.ExecuteNonQuery();
    }
}
