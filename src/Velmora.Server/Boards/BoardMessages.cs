/*
 * Declares the records for the boards' requests and answers, and flattens a BoardPage into a
 * PageResponse.
 */
using Velmora.Boards.Paging;
using Velmora.Boards.Time;

namespace Velmora.Server.Boards;

/// <summary>The bodies that the board addresses take and answer.</summary>
public static class BoardMessages
{
    public sealed record ScoreRequest(long Score);

    public sealed record KeptResponse(bool Kept);

    public sealed record BoardResponse(string Id, string GameId, string Title, string Statistic, bool FedByServer);

    public sealed record RowResponse(int Rank, long PlayerId, string Name, long Score, bool You);

    public sealed record PageResponse(
        string Board, string Span, DateTimeOffset PeriodStart, DateTimeOffset? PeriodEnd, int ApproximateCount,
        IReadOnlyList<RowResponse> Rows, string? Above, string? Below);

    /// <summary>
    /// A page of the All span reports the Unix epoch as its start in place of the period's own.
    /// PeriodEnd may be null, and a missing Above or Below token stays null in the answer.
    /// </summary>
    public static PageResponse Of(BoardPage page) => new(
        page.Board.Id,
        BoardSpans.Text(page.Period.Span),
        page.Period.Span == BoardSpan.All ? DateTimeOffset.UnixEpoch : page.Period.Start,
        page.Period.End,
        page.ApproximateCount,
        page.Rows.Select(r => new RowResponse(r.Rank, r.PlayerId, r.Name, r.Score, r.You)).ToArray(),
        page.Above?.Encode(),
        page.Below?.Encode());
}
