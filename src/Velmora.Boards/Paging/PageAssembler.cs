using Velmora.Boards.Catalog;
using Velmora.Boards.Ranking;
using Velmora.Boards.Time;

namespace Velmora.Boards.Paging;

/// <summary>Turns the entries of a window into a page, with the tokens of the pages above and below.</summary>
public static class PageAssembler
{
    /// <summary>
    /// The page of <paramref name="window"/>: <paramref name="entries"/> are the entries of its ranks in
    /// rank order, <paramref name="nameOf"/> gives a player's display name by their id.
    /// </summary>
    public static BoardPage Build(
        Board board, Period period, int count, PageWindow window, IReadOnlyList<RankedEntry> entries, long viewer, Func<long, string> nameOf)
    {
        var rows = new List<BoardRow>(entries.Count);
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            rows.Add(new BoardRow(window.First + i, entry.Player, nameOf(entry.Player), entry.Score, entry.Player == viewer));
        }

        var above = window.Above is { } up ? new PageToken(board, period, up.First, up.Last) : null;
        var below = window.Last < count ? new PageToken(board, period, window.Last + 1, window.Last + PageWindow.Rows) : null;
        return new BoardPage(board, period, count, rows, above, below);
    }
}
