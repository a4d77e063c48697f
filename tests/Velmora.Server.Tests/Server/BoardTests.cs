/*
 * Checks how boards rank, page and roll over, against a real server whose clock the tests move by
 * hand. Players report scores over HTTP and read pages back for the day, week and all-time spans.
 * After moving the clock by hours or days the tests sign in again before going on, and `Bests`
 * gathers one player's score in the three spans.
 */
using System.Net;
using Velmora.Boards.Testing;
using Velmora.Server.Tests.Support;

namespace Velmora.Server.Tests.Server;

public class BoardTests
{
    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task Each_span_keeps_the_best_of_its_period_and_a_new_day_or_week_starts_empty(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        var ada = await TestPlayer.JoinAsync(http, "Ada");
        await ada.ReportAsync("richest", 9000);
        // Lower than the first report, so the best must stay at 9000.
        await ada.ReportAsync("richest", 7000);

        Assert.Equal(9000, (await ada.PageAsync("richest", "day")).RowOf(ada.Id)!.Score);

        // Thursday: a new day in the same week.
        server.Clock.Advance(TimeSpan.FromDays(1));
        await ada.SignInAsync();
        Assert.Empty((await ada.PageAsync("richest", "day")).Rows);
        await ada.ReportAsync("richest", 8000);
        // In the order day, week, all: Thursday has its own 8000, while Wednesday's 9000 still
        // leads the week and all time.
        Assert.Equal(new long[] { 8000, 9000, 9000 }, await Bests(ada, "richest"));

        // The next Monday: a new week.
        server.Clock.Advance(TimeSpan.FromDays(4));
        await ada.SignInAsync();
        await ada.ReportAsync("richest", 6000);
        // Monday the 14th starts both a day and a week, so 6000 is the best of each though it is
        // below the earlier scores.
        Assert.Equal(new long[] { 6000, 6000, 9000 }, await Bests(ada, "richest"));
        var day = await ada.PageAsync("richest", "day");
        // The end is exclusive: the midnight in UTC at which the next day begins.
        Assert.Equal(new DateTimeOffset(2026, 12, 15, 0, 0, 0, TimeSpan.Zero), day.PeriodEnd);
        Assert.Null((await ada.PageAsync("richest", "all")).PeriodEnd);
    }

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task Of_equal_scores_the_player_who_reached_it_first_ranks_higher(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        var zed = await TestPlayer.JoinAsync(http, "Zed");
        var amy = await TestPlayer.JoinAsync(http, "Amy");
        // Amy scores first and comes first by name, so neither her earlier report nor the alphabet
        // may decide the tie at 5; the time of reaching 5 must.
        await amy.ReportAsync("wins", 4);
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        await zed.ReportAsync("wins", 5);
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        await amy.ReportAsync("wins", 5);
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        // Reaching the same score again keeps the first time it was reached.
        await zed.ReportAsync("wins", 5);

        foreach (var span in new[] { "day", "week", "all" })
        {
            Assert.Equal(["Zed", "Amy"], (await amy.PageAsync("wins", span)).Rows.Select(r => r.Name));
        }
    }

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task Pages_of_21_centre_the_player_and_tokens_walk_up_and_down(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        var players = new List<TestPlayer>();
        for (var i = 1; i <= 50; i++)
        {
            var player = await TestPlayer.JoinAsync(http, $"Player {i:00}");
            // Scores fall from 99 to 50, so that player i holds rank i and the ranks below can be
            // read as player numbers.
            await player.ReportAsync("splits", 100 - i);
            players.Add(player);
        }

        // Never reports a score, so there is no row to centre on: the page starts at rank 1, and
        // the count stays at 50.
        var newcomer = await TestPlayer.JoinAsync(http, "Newcomer");
        var top = await newcomer.PageAsync("splits");
        // Index 29 is Player 30, at rank 30, with ten rows on either side: ranks 20 to 40.
        var mine = await players[29].PageAsync("splits");
        var (_, above) = await players[29].TokenPageAsync(mine.Above!);
        var (_, below) = await players[29].TokenPageAsync(mine.Below!);
        var (_, beyond) = await players[29].TokenPageAsync(below!.Below ?? "");

        Assert.Equal(Enumerable.Range(1, 21), top.Rows.Select(r => r.Rank));
        Assert.DoesNotContain(top.Rows, r => r.You);
        Assert.Equal(50, mine.ApproximateCount);
        Assert.Equal(Enumerable.Range(20, 21), mine.Rows.Select(r => r.Rank));
        Assert.Equal("Player 30", Assert.Single(mine.Rows, r => r.You).Name);
        // Only 19 ranks lie above rank 20, so this page is shorter than 21 and has no token
        // further up.
        Assert.Equal(Enumerable.Range(1, 19), above!.Rows.Select(r => r.Rank));
        Assert.Null(above.Above);
        Assert.Equal(Enumerable.Range(41, 10), below.Rows.Select(r => r.Rank));
        Assert.Null(below.Below);
        Assert.Null(beyond);
    }

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task A_token_of_a_period_that_has_ended_is_refused_cleanly(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        var players = new List<TestPlayer>();
        for (var i = 0; i < 30; i++)
        {
            players.Add(await TestPlayer.JoinAsync(http, $"Player {i:00}"));
            // The first player gets the lowest score, 1, and so rank 30. That leaves rows above
            // the centred page, without which there would be no `Above` token to test.
            await players[^1].ReportAsync("doubles", i + 1);
        }

        var day = await players[0].PageAsync("doubles", "day");
        var all = await players[0].PageAsync("doubles", "all");
        // Twelve hours must carry the clock past midnight, which holds only if it starts at noon
        // or later.
        server.Clock.Advance(TimeSpan.FromHours(12));
        await players[0].SignInAsync();

        var (status, _) = await players[0].TokenPageAsync(day.Above!);
        using var answer = await players[0].SendAsync(HttpMethod.Get, "/v1/pages/" + day.Above);
        Assert.Equal(HttpStatusCode.Gone, status);
        Assert.Contains("ended", await Refusals.AssertProblemAsync(answer, HttpStatusCode.Gone), StringComparison.Ordinal);
        // The all-time span has no end, so its token outlives the day.
        Assert.Equal(HttpStatusCode.OK, (await players[0].TokenPageAsync(all.Above!)).Status);
    }

    private static async Task<long[]> Bests(TestPlayer player, string board)
    {
        var bests = new List<long>();
        foreach (var span in new[] { "day", "week", "all" })
        {
            // Throws if the player has no row in the span, so call it only after a report in the
            // current day.
            bests.Add((await player.PageAsync(board, span)).RowOf(player.Id)!.Score);
        }

        return bests.ToArray();
    }
}
