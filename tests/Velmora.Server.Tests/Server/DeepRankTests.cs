/*
 * Checks rank lookup far down a board of 100,000 scores, on each kind of store. The board is
 * filled directly through the store, then a late joiner reports over HTTP and must find the
 * expected rank and neighbours. The server is then stopped and a second one started on the same
 * store, where a newcomer without a score looks up that rank again. Both readings share one
 * assertion helper, whose optional id picks the check.
 */
using Velmora.Boards.Catalog;
using Velmora.Boards.Storage;
using Velmora.Server.Honesty;
using Velmora.Boards.Testing;

namespace Velmora.Server.Tests.Server;

public class DeepRankTests
{
    private const int Players = 100_000;

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task A_player_deep_in_a_board_of_100000_gets_their_rank_and_neighbours_also_after_a_restart(StoreKind kind)
    {
        var (store, release) = await TestServer.NewStoreAsync(kind);
        var clock = new ManualBoardClock();
        var server = await TestServer.StartAsync(store, clock);
        await FillAsync(server.BoardStore, clock.UtcNow);
        // Puts the deep player's report a minute after the filler's equal 27,000, so the filler
        // wins the tie and ranks 73,001.
        clock.Advance(TimeSpan.FromMinutes(1));
        using var http = server.Http();
        var deep = await TestPlayer.JoinAsync(http, "Deep");
        await deep.ReportAsync("wins", 27_000);

        await AssertDeepAsync(deep);
        await server.StopAsync();
        await using var restarted = await TestServer.StartAsync(store, clock, release: release);
        using var again = restarted.Http();
        await AssertDeepAsync(await TestPlayer.JoinAsync(again, "Witness"), deep.Id);
    }

    // Player i (from 1) holds i wins, reached before the deep player's 27,000: 73,000 rank above it, one ties first.
    private static async Task AssertDeepAsync(TestPlayer viewer, long? deepId = null)
    {
        if (deepId is null)
        {
            var page = await viewer.PageAsync("wins");
            Assert.Equal(Players + 1, page.ApproximateCount);
            Assert.Equal(Enumerable.Range(72_992, 21), page.Rows.Select(r => r.Rank));
            Assert.Equal((73_002, 27_000L), (page.RowOf(viewer.Id)!.Rank, page.RowOf(viewer.Id)!.Score));
            Assert.Equal(27_000, page.Rows[9].Score);
            Assert.Equal(26_999, page.Rows[11].Score);
            return;
        }

        var top = await viewer.PageAsync("wins");
        Assert.Equal(Players, top.Rows[0].Score);
        // A viewer without a score gets the top of the board, so the deep row is fetched by a
        // token whose range starts and ends at 73,002.
        var token = new Velmora.Boards.Paging.PageToken(BoardCatalog.Wins, new Velmora.Boards.Time.Period(Velmora.Boards.Time.BoardSpan.All, 0), 73_002, 73_002);
        var (_, deep) = await viewer.TokenPageAsync(token.Encode());
        Assert.Equal(deepId, Assert.Single(deep!.Rows).PlayerId);
    }

    private static async Task FillAsync(IBoardStore store, DateTimeOffset at)
    {
        var check = new PlausibilityCheck();
        var hash = new byte[32];
        for (var first = 1; first <= Players; first += 5_000)
        {
            var made = await Task.WhenAll(Enumerable.Range(first, 5_000).Select(i => store.CreatePlayerAsync($"Filler {i}", hash, at)));
            // The id doubles as the score, so it does not matter in which order concurrent
            // creations get their ids, provided these run from 1 to 100,000.
            await Task.WhenAll(made.Select(p => store.ReportAsync(new ScoreReport(p!.Id, BoardCatalog.Wins, p.Id, at), check)));
        }
    }
}
