/*
 * Plays the headless game against a real boards server to check what a player sees of the
 * leaderboards. One test fills a board and pages through it until its tokens expire, the other
 * stops the server while the game is running. Calls to the server finish on other threads, so the
 * tests wait for a log line, a label or an empty queue before they assert. Shown reads the visible
 * rows once neither paging button is waiting.
 */
using System.Globalization;
using Velmora.Boards.Testing;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Shell;
using Velmora.Tests.Platform;
using Velmora.Ui;

namespace Velmora.Tests.Boards;

/// <summary>The game's reports and the leaderboard scene's pages and tokens through the client, against a real boards server.</summary>
[Collection(OneAtATime.Name)]
public class ClientBoardsTests
{
    private const string List = "Canvas/LeaderboardList/Content/";

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task The_scene_shows_the_page_around_the_player_and_its_tokens_lead_on_until_the_day_ends(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        for (var i = 1; i <= 30; i++)
        {
            var player = await TestPlayer.JoinAsync(http, $"Player {i:00}");
            // The thirty scores are the even numbers from 198 down to 140, so no two players tie
            // and an odd score falls between two of them.
            Assert.Equal(System.Net.HttpStatusCode.OK, await player.ReportAsync("wins", 200 - (2 * i)));
        }

        using var game = new ClientGame(server.Address).Menu();
        game.Join("Mara");
        // 169 lies between player 15 with 170 and player 16 with 168, which puts Mara at rank 16
        // and makes 31 players in all.
        game.Store.SetInt(StatisticKeys.PlayerWinCounter, 169);
        game.Store.SetInt(ServiceKeys.LeaderboardSelection, 1);
        game.Store.SetInt(ServiceKeys.TimeSpanSelection, 0);
        game.Host.Click("Canvas/Menu/LeaderboardButton");
        // Opening the scene also reports the stored win count; the rows are read only after that
        // report is logged, as Mara must be on the board.
        Assert.True(game.Host.WaitFor(() => game.Host.Log.Lines.Contains($"Score: 169 reported to the leaderboard with the id {GPGSIds.leaderboard_most_winners} successfully."), 10));
        game.Host.Advance(1.1);

        var first = Shown(game);
        Assert.Equal("Boards on " + server.Address.Authority, game.Host.Text("Canvas/BoardsPlace"));
        // Ranks 6 to 26, which is ten rows on either side of Mara's 16.
        Assert.Equal(Enumerable.Range(6, 21), first.Select(r => r.Rank));
        Assert.Equal((16, "169", Palette.Accent), first.Where(r => r.Name == "Mara").Select(r => (r.Rank, r.Value, r.Color)).Single());

        game.Host.Click(List + "LoadNextButton");
        // Ranks 27 to 31: the page goes on right after the last row shown and stops at the last
        // player.
        Assert.Equal(Enumerable.Range(27, 5), Shown(game).Select(r => r.Rank));

        // A new day: today's board of yesterday is gone, and so are the pages its tokens pointed to.
        server.Clock.Advance(TimeSpan.FromDays(1));
        // A day is longer than a session lasts, so the first press meets the ended session and the
        // second the ended period. Both leave the button on its retry label; the text in press
        // only says which step failed.
        foreach (var press in new[] { "the session has ended", "the period has ended" })
        {
            game.Host.Click(List + "LoadPrevButton");
            Assert.True(game.Host.WaitFor(() => game.Host.Text(List + "LoadPrevButton/Text") == LeaderboardScript.RetryLabel, 10), press);
        }

        // The label is the same for both failures, so the log has to show that the period was the
        // reason.
        Assert.Contains(game.Host.Log.Lines, line => line.Contains("has ended; open the board again", StringComparison.Ordinal));
    }

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task A_server_stopped_mid_session_fails_each_report_and_page_once_and_the_game_goes_on(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var game = new ClientGame(server.Address).Menu();
        game.Join("Mara");
        var statistics = game.Host.Game.Services.Get<Velmora.Services.StatisticChanges>();
        statistics.Tell(Leaderboards.Wins, 3);
        // The first report must be answered before the server stops, or it could fail too and
        // upset the count below.
        game.Settle();
        Assert.Contains($"Score: 3 reported to the leaderboard with the id {GPGSIds.leaderboard_most_winners} successfully.", game.Host.Log.Lines);

        await server.StopAsync();
        statistics.Tell(Leaderboards.Wins, 4);
        statistics.Tell(Leaderboards.Losses, 1);
        game.Settle();
        game.Host.Click("Canvas/Menu/LeaderboardButton");
        game.Host.Advance(1.1);
        // The scene's own report and its page fail on their own threads, in either order.
        Assert.True(game.Host.WaitFor(() => game.Host.Log.Lines.Contains("Error while fetching leaderboard.") && game.Host.Log.Count("Error while posting score") >= 3, 10));

        // The three are wins 4, losses 1 and the scene's own report. The wait above is content
        // with three or more, so this exact count is what catches a report that is tried again.
        Assert.Equal(3, game.Host.Log.Count("Error while posting score"));
        Assert.Equal(LeaderboardScript.ConnectionError, game.Host.Text("Canvas/UserInfo"));
        // Losing the server must not sign the player out.
        Assert.True(game.Games.IsSignedIn);
    }

    /// <summary>
    /// Returns the rows in the order the list holds them. A row counts only while it is active and
    /// not destroyed, so one on its way out is not read as part of the page.
    /// </summary>
    private static List<(int Rank, string Name, string Value, Engine.Drawing.Color Color)> Shown(ClientGame game)
    {
        Assert.True(game.Host.WaitFor(() => game.Host.Find(List + "Row") is not null && !Waiting(game, "LoadNextButton") && !Waiting(game, "LoadPrevButton"), 10));
        return game.Host.Get(List.TrimEnd('/')).Children
            .Where(c => c.Name == "Row" && c.ActiveSelf && !c.IsDestroyed)
            .Select(c => (int.Parse(Cell(c, "Rank").Value, CultureInfo.InvariantCulture), Cell(c, "UserName").Value, Cell(c, "Value").Value, Cell(c, "UserName").Color))
            .ToList();
    }

    /// <summary>
    /// A button that is missing or hidden counts as not waiting; otherwise a page with nothing
    /// before or after it would hold Shown up until its time ran out.
    /// </summary>
    private static bool Waiting(ClientGame game, string button) =>
        game.Host.Find(List + button + "/Text") is { ActiveInHierarchy: true } label && label.GetComponent<Text>()!.Value == LeaderboardScript.WaitLabel;

    private static Text Cell(Engine.Core.GameObject row, string name) => row.Child(name)!.GetComponent<Text>()!;
}
