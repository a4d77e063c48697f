/*
 * Builds the page around the viewer, or the one a token names, from a board's sorted set. One
 * batch first fetches the entry count, the viewer's rank and their hidden flag. A hidden viewer
 * with a best in this period is spliced in at the rank it would earn, without being written to the
 * set; anyone else gets the set's own window. Both paths end in BuildAsync, which looks up the
 * names.
 */
using StackExchange.Redis;
using Velmora.Boards.Catalog;
using Velmora.Boards.Paging;
using Velmora.Boards.Ranking;
using Velmora.Boards.Time;

namespace Velmora.Server.Redis;

/// <summary>Reads a page of one board and period from its sorted set, as one viewer sees it.</summary>
internal sealed class RedisPager(IDatabase db, Board board, Period period, long viewer)
{
    private readonly RedisKey _key = RedisKeys.Board(board, period);

    public async Task<BoardPage> ReadAsync(PageToken? token)
    {
        var read = db.CreateBatch();
        var count = read.SortedSetLengthAsync(_key);
        var rank = read.SortedSetRankAsync(_key, RedisKeys.Text(viewer), Order.Descending);
        var hidden = read.HashGetAsync(RedisKeys.Player(viewer), "hidden");
        read.Execute();
        var ranked = (int)await count;
        if (await hidden == 1
            && RedisBest.Parse(await db.HashGetAsync(RedisKeys.Bests(viewer), RedisKeys.BestField(board, period.Span))) is { } own
            && own.Period == period.Number)
        {
            var score = own.SortedScore(period.Span);
            // Counts the entries strictly above the viewer's own, plus one: with three above, the
            // viewer ranks 4, ahead of any equal.
            var ownRank = (int)await db.SortedSetLengthAsync(_key, score, double.PositiveInfinity, Exclude.Start) + 1;
            var window = token is null ? PageWindow.Around(ranked + 1, ownRank) : PageWindow.Of(token, ranked + 1);
            var publicEntries = await RangeAsync(ViewerSplice.PublicRanks(window, ownRank));
            var entries = ViewerSplice.Splice(publicEntries, window, ownRank, Entry(viewer, score));
            return await BuildAsync(ranked + 1, window, entries);
        }

        // Redis ranks from 0, so the top entry becomes 1, and a viewer who is not in the set
        // becomes 0.
        var plain = token is null ? PageWindow.Around(ranked, (int)((await rank) ?? -1) + 1) : PageWindow.Of(token, ranked);
        return await BuildAsync(ranked, plain, await RangeAsync(plain));
    }

    private async Task<IReadOnlyList<RankedEntry>> RangeAsync(PageWindow window)
    {
        if (window.Last < window.First)
        {
            return [];
        }

        // Window ranks start at 1 and include both ends: 1 to 50 reads indexes 0 to 49.
        var values = await db.SortedSetRangeByRankWithScoresAsync(_key, window.First - 1, window.Last - 1, Order.Descending);
        return values.Select(v => Entry((long)v.Element, v.Score)).ToArray();
    }

    private async Task<BoardPage> BuildAsync(int count, PageWindow window, IReadOnlyList<RankedEntry> entries)
    {
        var names = entries.Count == 0 ? [] : await db.HashGetAsync(RedisKeys.NamesById, entries.Select(e => (RedisValue)e.Player).ToArray());
        var byPlayer = new Dictionary<long, string>();
        for (var i = 0; i < entries.Count; i++)
        {
            byPlayer[entries[i].Player] = names[i].ToString();
        }

        return PageAssembler.Build(board, period, count, window, entries, viewer, id => byPlayer.GetValueOrDefault(id, ""));
    }

    /// <summary>
    /// An id too large for an int throws instead of wrapping. The time part of the sorted score is
    /// dropped, and the score goes into the upper 32 bits.
    /// </summary>
    private static RankedEntry Entry(long player, double score) => new(checked((int)player), RedisScore.ScoreOf(score) << 32);
}
