using System.Collections.Concurrent;
using Velmora.Boards.Catalog;
using Velmora.Boards.Paging;
using Velmora.Boards.Ranking;
using Velmora.Boards.Time;

namespace Velmora.Boards.Storage.Memory;

/// <summary>
/// The ranked index of each board and span for its current period; an index of a period that has
/// ended is dropped as the next period's first best arrives. Holds only the players others see.
/// </summary>
public sealed class BoardIndexes
{
    private readonly ConcurrentDictionary<(string Board, BoardSpan Span), PeriodIndex> _current = new();

    /// <summary>Puts the player's best of <paramref name="period"/> in its place.</summary>
    public void Set(Board board, Period period, long player, long key)
    {
        var index = _current.AddOrUpdate(
            (board.Id, period.Span),
            _ => new PeriodIndex(period),
            (_, old) => old.Period.Number < period.Number ? new PeriodIndex(period) : old);
        if (index.Period != period)
        {
            return;
        }

        lock (index.Gate)
        {
            index.Index.Set(checked((int)player), key);
        }
    }

    /// <summary>Takes the player off every current index.</summary>
    public void Remove(long player)
    {
        foreach (var index in _current.Values)
        {
            lock (index.Gate)
            {
                index.Index.Remove(checked((int)player));
            }
        }
    }

    /// <summary>The page around the viewer; <paramref name="hiddenViewer"/> is the best of a viewer others do not see.</summary>
    public BoardPage Around(Board board, Period period, long viewer, RankedEntry? hiddenViewer, Func<long, string> nameOf) =>
        Read(board, period, viewer, hiddenViewer, nameOf, (count, rank) => PageWindow.Around(count, rank));

    /// <summary>The page a token points to, as the viewer sees it.</summary>
    public BoardPage At(PageToken token, long viewer, RankedEntry? hiddenViewer, Func<long, string> nameOf) =>
        Read(token.Board, token.Period, viewer, hiddenViewer, nameOf, (count, _) => PageWindow.Of(token, count));

    private BoardPage Read(
        Board board, Period period, long viewer, RankedEntry? hiddenViewer, Func<long, string> nameOf, Func<int, int, PageWindow> windowOf)
    {
        if (!_current.TryGetValue((board.Id, period.Span), out var index) || index.Period != period)
        {
            index = new PeriodIndex(period);
        }

        lock (index.Gate)
        {
            var ranked = index.Index;
            if (hiddenViewer is not { } own)
            {
                var count = ranked.Count;
                var window = windowOf(count, ranked.RankOf(checked((int)viewer)));
                return PageAssembler.Build(board, period, count, window, ranked.Range(window.First, window.Last), viewer, nameOf);
            }

            var ownRank = ranked.CountBefore(own) + 1;
            var seen = ranked.Count + 1;
            var spliced = windowOf(seen, ownRank);
            var ranks = ViewerSplice.PublicRanks(spliced, ownRank);
            var entries = ViewerSplice.Splice(ranked.Range(ranks.First, ranks.Last), spliced, ownRank, own);
            return PageAssembler.Build(board, period, seen, spliced, entries, viewer, nameOf);
        }
    }
}
