using Velmora.Boards.Paging;
using Velmora.Boards.Time;
using static Velmora.Boards.Protocol.BoardMessages;

namespace Velmora.Boards.Protocol;

/// <summary>A page of the boards as a boards server sends it, and as the game reads its own boards.</summary>
public static class PageResponses
{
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
