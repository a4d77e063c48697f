using Velmora.Boards.Catalog;
using Velmora.Boards.Time;

namespace Velmora.Boards.Paging;

/// <summary>
/// A page of a board: its rows in rank order, about how many players the board holds, when its
/// period ends, and tokens for the pages above and below (null when there is none).
/// </summary>
public sealed record BoardPage(
    Board Board,
    Period Period,
    int ApproximateCount,
    IReadOnlyList<BoardRow> Rows,
    PageToken? Above,
    PageToken? Below);
