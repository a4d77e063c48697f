/*
 * Tests which reports are believed and what becomes of one that is not. The first two tests call
 * the plausibility check directly, with made-up latest values and times counted from a fixed noon.
 * The last runs a whole server: a refused report hides its player from others, and the keeper's
 * commands then show that player and hide another. Those commands run in this process against the
 * server's own store and clock, and their effect is polled for, since the server may notice it a
 * little later.
 */
using System.Net;
using Velmora.Boards.Catalog;
using Velmora.Boards.Storage;
using Velmora.Server.Cli;
using Velmora.Server.Honesty;
using Velmora.Boards.Testing;
using Velmora.Server.Tests.Support;

namespace Velmora.Server.Tests.Server;

public class HonestScoreTests
{
    private static readonly DateTimeOffset Noon = ManualBoardClock.Wednesday;

    /// <summary>
    /// The rows bracket limits that differ by board. From 10 wins, one second allows 14 but not 17;
    /// in 0.2 seconds two more doubles pass where two more splits do not. The "richest" board may
    /// fall, as from 3,000,000 to 1,000, and its rise is weighed against the time passed:
    /// 2,000,000,000 is refused after a second and allowed after an hour.
    /// </summary>
    public static TheoryData<string, long, double, long, bool> Reports => new()
    {
        // board, last value, seconds later, new value, refused
        { "wins", 10, 60, 9, true },
        { "wins", 10, 1, 14, false },
        { "wins", 10, 1, 17, true },
        { "losses", 0, 3600, 14_400, false },
        { "splits", 5, 0.2, 7, true },
        { "doubles", 5, 0.2, 7, false },
        { "richest", 5_000, 1, 200_000, false },
        { "richest", 5_000, 1, 2_000_000_000, true },
        { "richest", 3_000_000, 3, 1_000, false },
        { "richest", 5_000, 3_600, 2_000_000_000, false },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void A_counter_never_goes_down_nor_grows_faster_than_games_and_chips_than_stakes(string board, long last, double seconds, long value, bool refused)
    {
        var latest = new Dictionary<string, LatestValue> { [board] = new(last, Noon) };
        var report = new ScoreReport(1, BoardCatalog.Find(board)!, value, Noon.AddSeconds(seconds));

        Assert.Equal(refused, new PlausibilityCheck().Refusal(report, latest) is not null);
    }

    [Fact]
    public void Blackjacks_never_pass_wins_but_one_may_be_reported_just_before_its_win()
    {
        var latest = new Dictionary<string, LatestValue> { ["wins"] = new(10, Noon), ["blackjacks"] = new(3, Noon) };
        var check = new PlausibilityCheck();

        Assert.Null(check.Refusal(new ScoreReport(1, BoardCatalog.Blackjacks, 4, Noon.AddMinutes(5)), latest));
        // With wins at 10, 12 blackjacks are two too many, one more than the single blackjack that
        // may arrive ahead of its win.
        Assert.NotNull(check.Refusal(new ScoreReport(1, BoardCatalog.Blackjacks, 12, Noon.AddMinutes(5)), latest));
    }

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task A_refused_report_is_kept_but_hidden_from_others_until_the_keeper_shows_it(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        var honest = await TestPlayer.JoinAsync(http, "Honest");
        var cheat = await TestPlayer.JoinAsync(http, "Cheat");
        await honest.ReportAsync("richest", 6_000);
        await cheat.ReportAsync("richest", 5_000);
        // Two seconds are far too few for the jump from 5,000 to 2,000,000,000 that follows; after
        // an hour the same jump would be believed.
        server.Clock.Advance(TimeSpan.FromSeconds(2));

        using var refused = await cheat.SendAsync(HttpMethod.Post, "/v1/boards/richest/scores", """{"score":2000000000}""");

        Assert.Contains("kept", await Refusals.AssertProblemAsync(refused, HttpStatusCode.UnprocessableEntity), StringComparison.Ordinal);
        // The refusal hides the player as a whole, so even the accepted 5,000 is gone for others,
        // while the cheat still sees the refused score at rank 1.
        Assert.Equal(["Honest"], (await honest.PageAsync("richest")).Rows.Select(r => r.Name));
        var own = await cheat.PageAsync("richest");
        Assert.Equal([(1, "Cheat", 2_000_000_000L), (2, "Honest", 6_000L)], own.Rows.Select(r => (r.Rank, r.Name, r.Score)));
        var flagged = await Keeper(server, "players", "--flagged");
        Assert.Contains($"{cheat.Id}\tCheat\t2000000000 chips cannot follow 5000", flagged, StringComparison.Ordinal);

        await Keeper(server, "players", "unhide", cheat.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        await Eventually(async () => (await honest.PageAsync("richest")).Rows.Count == 2);
        Assert.DoesNotContain("Cheat", await Keeper(server, "players", "--flagged"), StringComparison.Ordinal);

        await Keeper(server, "hide", honest.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        await Eventually(async () => (await cheat.PageAsync("richest")).Rows.Count == 1);
        Assert.Contains("hidden by the keeper", await Keeper(server, "players", "--flagged"), StringComparison.Ordinal);
    }

    private static async Task<string> Keeper(TestServer server, params string[] args)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        // Runs the command line against the store the server is using. A non-zero status fails the
        // test with the command's own error text.
        var status = await ServerProgram.RunAsync([.. args, "--store", server.Store.ToString()], server.Clock, output, errors);
        Assert.True(status == 0, errors.ToString());
        return output.ToString();
    }

    // The keeper's change reaches a server on the embedded store at its next look, a quarter of a second at most.
    private static async Task Eventually(Func<Task<bool>> condition)
    {
        // Waits in real time, not on the manual clock: 40 tries 50 ms apart give the change about
        // two seconds to arrive.
        for (var i = 0; i < 40 && !await condition(); i++)
        {
            await Task.Delay(50);
        }

        // The condition runs once more here even after it has held, so it must be repeatable and
        // free of side effects.
        Assert.True(await condition());
    }
}
