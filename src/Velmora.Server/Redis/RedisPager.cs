using StackExchange.Redis;
using Velmora.Boards.Catalog;
using Velmora.Boards.Paging;
using Velmora.Boards.Ranking;
using Velmora.Boards.Time;

namespace Velmora.Server.Redis;

/// <summary>
/// Reads a page of one board and period from its sorted set, as one viewer sees it: the count, the
/// window, its entries and their names in one script call. A hidden viewer, whose own row is put in
/// at the rank it would hold, takes a few more.
/// </summary>
internal sealed class RedisPager(IDatabase db, Board board, Period period, long viewer)
{
    private readonly RedisKey _key = RedisKeys.Board(board, period);

    public async Task<BoardPage> ReadAsync(PageToken? token)
    {
        var answer = await RedisScript.Page.RunAsync(db, [_key, RedisKeys.Player(viewer), RedisKeys.NamesById],
            [viewer, token?.FirstRank ?? 0, token?.LastRank ?? 0, PageWindow.Rows]);
        var count = (int)answer[0];
        if ((int)answer[1] < 0)
        {
            return await HiddenViewerAsync(count, token);
        }

        var window = new PageWindow((int)answer[1], (int)answer[2]);
        var ranked = (RedisResult[])answer[3]!;
        var names = (RedisResult[])answer[4]!;
        var entries = new RankedEntry[ranked.Length / 2];
        var byPlayer = new Dictionary<long, string>(entries.Length);
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i] = Entry((long)ranked[2 * i], (double)ranked[(2 * i) + 1]);
            byPlayer[entries[i].Player] = names[i].IsNull ? "" : names[i].ToString();
        }

        return Build(count, window, entries, byPlayer);
    }

    private async Task<BoardPage> HiddenViewerAsync(int ranked, PageToken? token)
    {
        if (RedisBest.Parse(await db.HashGetAsync(RedisKeys.Bests(viewer), RedisKeys.BestField(board, period.Span))) is { } own
            && own.Period == period.Number)
        {
            var score = own.SortedScore(period.Span);
            var ownRank = (int)await db.SortedSetLengthAsync(_key, score, double.PositiveInfinity, Exclude.Start) + 1;
            var window = token is null ? PageWindow.Around(ranked + 1, ownRank) : PageWindow.Of(token, ranked + 1);
            var publicEntries = await RangeAsync(ViewerSplice.PublicRanks(window, ownRank));
            var entries = ViewerSplice.Splice(publicEntries, window, ownRank, Entry(viewer, score));
            return await NamedAsync(ranked + 1, window, entries);
        }

        // Hidden players are in no set, so one without a best of this period sees the top.
        var plain = token is null ? PageWindow.Around(ranked, 0) : PageWindow.Of(token, ranked);
        return await NamedAsync(ranked, plain, await RangeAsync(plain));
    }

    private async Task<IReadOnlyList<RankedEntry>> RangeAsync(PageWindow window)
    {
        if (window.Last < window.First)
        {
            return [];
        }

        var values = await db.SortedSetRangeByRankWithScoresAsync(_key, window.First - 1, window.Last - 1, Order.Descending);
        return values.Select(v => Entry((long)v.Element, v.Score)).ToArray();
    }

    private async Task<BoardPage> NamedAsync(int count, PageWindow window, IReadOnlyList<RankedEntry> entries)
    {
        var names = entries.Count == 0 ? [] : await db.HashGetAsync(RedisKeys.NamesById, entries.Select(e => (RedisValue)e.Player).ToArray());
        var byPlayer = new Dictionary<long, string>();
        for (var i = 0; i < entries.Count; i++)
        {
            byPlayer[entries[i].Player] = names[i].ToString();
        }

        return Build(count, window, entries, byPlayer);
    }

    private BoardPage Build(int count, PageWindow window, IReadOnlyList<RankedEntry> entries, Dictionary<long, string> names) =>
        PageAssembler.Build(board, period, count, window, entries, viewer, id => names.GetValueOrDefault(id, ""));

    private static RankedEntry Entry(long player, double score) => new(checked((int)player), RedisScore.ScoreOf(score) << 32);
}
