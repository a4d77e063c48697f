using Velmora.Boards.Ranking;

namespace Velmora.Boards.Paging;

/// <summary>
/// A hidden player still sees their own best on the board: their row is put in at the rank it
/// would hold, and the ranks below it move down by one, for their eyes only.
/// </summary>
public static class ViewerSplice
{
    /// <summary>The public ranks that fill <paramref name="window"/> once the viewer's row is at <paramref name="viewerRank"/>.</summary>
    public static PageWindow PublicRanks(PageWindow window, int viewerRank) => new(
        window.First > viewerRank ? window.First - 1 : window.First,
        window.Last >= viewerRank ? window.Last - 1 : window.Last);

    /// <summary>The rows of <paramref name="window"/>: the public entries with the viewer's put in at <paramref name="viewerRank"/>.</summary>
    public static IReadOnlyList<RankedEntry> Splice(IReadOnlyList<RankedEntry> publicEntries, PageWindow window, int viewerRank, RankedEntry viewer)
    {
        var entries = new List<RankedEntry>(publicEntries.Count + 1);
        var next = 0;
        for (var rank = window.First; rank <= window.Last; rank++)
        {
            if (rank == viewerRank)
            {
                entries.Add(viewer);
            }
            else if (next < publicEntries.Count)
            {
                entries.Add(publicEntries[next++]);
            }
        }

        return entries;
    }
}
