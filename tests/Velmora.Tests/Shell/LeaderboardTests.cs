/*
 * Tests the leaderboard scene: its first page, paging up and down, the player's tinted row,
 * failures, stored choices and late answers. Most tests fill the fake games service through
 * FakeBoard, load the scene with Open and press the page buttons, then read the rows back from the
 * scene with Rows. The script under test holds one cursor for each direction, and many checks
 * follow how these move. One test replaces the fake service with the embedded boards, whose
 * answers take real time, so it waits through Arrived before it reads the rows.
 */
using System.Globalization;
using Velmora.Composition;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Boards.Time;
using Velmora.Platform.Boards;
using Velmora.Platform.Local;
using Velmora.Profile;
using Velmora.Shell;
using Velmora.Tests.Platform;
using Velmora.Ui;

namespace Velmora.Tests.Shell;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with each other.
/// </summary>
[Collection(OneAtATime.Name)]
public class LeaderboardTests
{
    private const string List = "Canvas/LeaderboardList/Content/";
    private const string Prev = List + "LoadPrevButton";
    private const string Next = List + "LoadNextButton";

    /// <summary>
    /// xUnit creates the class anew for each test case, so no game or fake service is shared
    /// between them.
    /// </summary>
    private readonly HeadlessGame _game = new();

    /// <summary>
    /// Looked up on each use, because a reload of the scene brings a new script and a kept
    /// reference would point to the old one.
    /// </summary>
    private LeaderboardScript Board => _game.Host.Get<LeaderboardScript>("ScriptHolder");

    /// <summary>
    /// With pages of 21, the rows show ranks 1 to 21 of 60, 40 to 60 of 60, 1 to 5 of 5, and 20 to
    /// 40 of 60. They cover more players below only, above only, on neither side and on both.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 5, false, true)]
    [InlineData(60, 40, 50, true, false)]
    [InlineData(5, 1, 3, false, false)]
    [InlineData(60, 20, 30, true, true)]
    public void The_page_buttons_show_only_where_more_players_lie(int count, int first, int playerRank, bool prev, bool next)
    {
        new FakeBoard(_game.Platform.Games, count, first, playerRank);
        Open();

        Assert.Equal((prev, next), (_game.Host.Get(Prev).ActiveSelf, _game.Host.Get(Next).ActiveSelf));
        var rows = Rows();
        Assert.Equal(Ranks(first, Math.Min(21, count - first + 1)), rows.Select(r => r.Rank));
        // FakeBoard scores each rank as 10000 less the rank, so a page that starts at rank 40 must
        // show 9960 first, without separators.
        Assert.Equal($"{10_000 - first}", rows[0].Value);
    }

    [Fact]
    public void The_ends_of_the_board_hide_their_buttons_even_when_the_service_hands_out_tokens_past_them()
    {
        // Ranks 1 to 21 are the whole board. Both tokens are then forced in, so the buttons can be
        // hidden only by comparing the ranks with the number of players, not by a missing token.
        var board = new FakeBoard(_game.Platform.Games, 21, 1, 3);
        var beyond = new ScorePageToken("board/22-42");
        _game.Platform.Games.FirstPage = board.First with { PrevPageToken = beyond, NextPageToken = beyond };
        Open();

        Assert.False(_game.Host.Get(Prev).ActiveSelf);
        Assert.False(_game.Host.Get(Next).ActiveSelf);
    }

    [Fact]
    public void Once_a_cursor_has_reached_its_end_its_button_stays_hidden_on_later_pages()
    {
        // The first page, 40 to 60, has no next token. The page above it, 19 to 39, does carry
        // one, yet the script's own next cursor must stay null, since the rows it leads to were
        // already shown.
        new FakeBoard(_game.Platform.Games, 60, 40, 50);
        Open();

        _game.Host.Click(Prev);

        Assert.Equal("19", Rows()[0].Rank);
        Assert.Null(Board.nextToken);
        Assert.False(_game.Host.Get(Next).ActiveSelf);
        Assert.True(_game.Host.Get(Prev).ActiveSelf);
    }

    [Fact]
    public void The_first_page_lists_the_title_the_buttons_and_the_rows_and_logs_its_steps()
    {
        new FakeBoard(_game.Platform.Games, 60, 20, 30);
        Open();

        // Only active children count, and their order is checked: the title, the upper button, the
        // rows, then the lower button at the end.
        var names = Board.leaderboardList.Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToArray();
        Assert.Equal(new[] { "Title", "LoadPrevButton" }, names[..2]);
        Assert.Equal("LoadNextButton", names[^1]);
        Assert.Equal(21, names.Count(n => n == "Row"));
        Assert.Equal("Richest players | All time", _game.Host.Text(List + "Title"));
        Assert.False(_game.Host.Get("Canvas/UserInfo").ActiveSelf);
        Assert.False(_game.Host.Get("Canvas/LoadingBar").ActiveSelf);
        // Lines logged before the fetch are skipped; from there on the sequence must match
        // exactly, so an extra line fails the test too.
        Assert.Equal(new[]
        {
            "Fetching leaderboard...", "Leaderboard fetched successfully.", "Leaderboard state is successfull.",
            "Loading users...", "Leaderboard displayed succesfully.",
        }, _game.Host.Log.Lines.SkipWhile(l => l != "Fetching leaderboard..."));
        Assert.Equal((GPGSIds.leaderboard_richest_ones, LeaderboardTimeSpan.AllTime, 21), Assert.Single(_game.Platform.Games.FirstPageRequests));
    }

    [Fact]
    public void The_players_row_is_tinted_and_scrolled_into_view_on_every_page_that_holds_it()
    {
        // The first page covers ranks 30 to 50, so the player at 45 sits in its lower part and is
        // reached only by scrolling.
        var board = new FakeBoard(_game.Platform.Games, 90, 30, 45);
        Open();

        AssertPlayerTinted();
        var view = _game.Host.Get<ScrollView>("Canvas/LeaderboardList");
        var player = Rows().Single(r => r.Name == FakeBoard.Player).Row;
        // The step gives the scroll and the layout time to settle before the row's position is
        // read.
        _game.Host.Step();
        Assert.True(view.CanvasRect.Contains(player.Transform.Position), $"The player's row at {player.Transform.Position} is out of view.");

        // The service may list the player again further down (a changed score); the row is tinted there too.
        var below = board.First.NextPageToken!;
        var page = _game.Platform.Games.MorePages[below];
        // Index 3 of the page 51 to 71 is rank 54; giving it the id of rank 45 makes the player's
        // name appear there too. The page's tokens are kept, so paging on still works.
        _game.Platform.Games.MorePages[below] = page with { Scores = page.Scores.Select((s, i) => i == 3 ? s with { UserId = "id45" } : s).ToArray() };
        _game.Host.Click(Next);
        AssertPlayerTinted();

        // The third page, 72 to 90, does not hold the player, so no tint may be left over from the
        // pages before.
        _game.Host.Click(Next);
        Assert.DoesNotContain(Rows(), r => r.Name == FakeBoard.Player || r.Color == Palette.Accent);
    }

    [Fact]
    public void A_double_press_shows_one_page_and_moves_the_cursor_once()
    {
        var board = new FakeBoard(_game.Platform.Games, 90, 30, 40);
        Open();
        var below = board.First.NextPageToken!;
        // Held answers let the second press arrive while the first is still waiting.
        _game.Platform.Games.HoldPages = true;

        _game.Host.Click(Next);
        Assert.Equal(LeaderboardScript.WaitLabel, _game.Host.Text(Next + "/Text"));
        _game.Host.Click(Next);
        _game.Platform.Games.ReleasePages();
        _game.Host.Step();

        // The cursor moves only when an answer is shown, so both presses ask with the same token.
        // The service then gives two answers, and the single log line below proves that just one
        // was displayed.
        Assert.Equal(new[] { below, below }, _game.Platform.Games.MorePageRequests);
        Assert.Same(_game.Platform.Games.MorePages[below].NextPageToken, Board.nextToken);
        Assert.Equal(Ranks(51, 21), Rows().Select(r => r.Rank));
        Assert.Single(_game.Host.Log.Lines, l => l == "More data displayed succesfully.");
        Assert.Equal(LeaderboardScript.MoreLabel, _game.Host.Text(Next + "/Text"));
    }

    [Fact]
    public void An_answer_that_comes_twice_is_shown_once()
    {
        var board = new FakeBoard(_game.Platform.Games, 90, 30, 40);
        Open();
        _game.Platform.Games.AnswerPagesTwice = true;

        _game.Host.Click(Next);

        Assert.Same(_game.Platform.Games.MorePages[board.First.NextPageToken!].NextPageToken, Board.nextToken);
        // A page added twice would leave 42 rows.
        Assert.Equal(21, Rows().Count);
        Assert.Single(_game.Host.Log.Lines, l => l == "More data displayed succesfully.");
    }

    [Fact]
    public void After_moving_down_the_previous_button_fetches_above_the_first_page_shown()
    {
        // The pages shown are 30 to 50, 51 to 71 and 72 to 90. The upper cursor does not follow
        // the way down, so the first press of the previous button asks for 9 to 29, not for 51 to
        // 71 again.
        var board = new FakeBoard(_game.Platform.Games, 90, 30, 40);
        Open();

        _game.Host.Click(Next);
        _game.Host.Click(Next);
        _game.Host.Click(Prev);

        Assert.Same(board.First.PrevPageToken, _game.Platform.Games.MorePageRequests[^1]);
        Assert.Equal(Ranks(9, 21), Rows().Select(r => r.Rank));
        Assert.Equal(0f, _game.Host.Get<ScrollView>("Canvas/LeaderboardList").VerticalPosition);

        // Only eight ranks are left above 9, so this page is short, and reaching rank 1 ends the
        // upper cursor.
        _game.Host.Click(Prev);
        Assert.Equal(Ranks(1, 8), Rows().Select(r => r.Rank));
        Assert.False(_game.Host.Get(Prev).ActiveSelf);

        // The lower cursor went on to the last page before: nothing is left for it to fetch.
        Assert.False(_game.Host.Get(Next).ActiveSelf);
    }

    [Fact]
    public void A_further_page_that_fails_keeps_the_rows_and_the_cursor_so_a_second_press_asks_again()
    {
        var board = new FakeBoard(_game.Platform.Games, 90, 30, 40);
        Open();
        var below = board.First.NextPageToken!;
        var page = _game.Platform.Games.MorePages[below];
        // Only the answer is replaced; the token stays valid, so putting the page back later lets
        // the same request succeed.
        _game.Platform.Games.MorePages[below] = ScorePage.Failed;

        _game.Host.Click(Next);

        Assert.Equal(LeaderboardScript.RetryLabel, _game.Host.Text(Next + "/Text"));
        Assert.Equal("error", _game.Host.Audio.Played[^1]);
        Assert.Equal("30", Rows()[0].Rank);
        // The page never arrived, so the cursor must not move, or the second press would skip
        // ranks 51 to 71.
        Assert.Same(below, Board.nextToken);

        _game.Platform.Games.MorePages[below] = page;
        _game.Host.Click(Next);
        Assert.Equal("51", Rows()[0].Rank);
    }

    [Fact]
    public void Profiles_of_a_further_page_that_do_not_come_clear_the_rows_and_move_the_cursor_on()
    {
        var board = new FakeBoard(_game.Platform.Games, 90, 30, 40);
        Open();
        // Set after Open, so the first page still gets its names and only the further one fails.
        _game.Platform.Games.ProfilesFail = true;

        _game.Host.Click(Prev);

        Assert.Equal(LeaderboardScript.RetryLabel, _game.Host.Text(Prev + "/Text"));
        Assert.Empty(Rows());
        // Here the page itself did arrive and only the names are missing, so the cursor has
        // already passed 9 to 29 and points to ranks 1 to 8. This differs from a failed page,
        // which leaves both the cursor and the rows alone.
        Assert.Same(_game.Platform.Games.MorePages[board.First.PrevPageToken!].PrevPageToken, Board.prevToken);
        Assert.Contains("Error while fetching user profiles.", _game.Host.Log.Lines);
    }

    /// <summary>
    /// Each entry gives a label for the failure message, the change that causes the case, the text
    /// expected, and whether the error sound plays. An empty board is a normal answer, so it stays
    /// silent.
    /// </summary>
    public static TheoryData<string, Action<HeadlessGame>, string, bool> FirstPageFailures => new()
    {
        { "not available", g => g.Platform.Games.IsAvailable = false, LeaderboardScript.SignInNeeded, true },
        { "signed out", g => g.Platform.Games.IsSignedIn = false, LeaderboardScript.SignInNeeded, true },
        { "invalid page", g => g.Platform.Games.FirstPage = ScorePage.Failed, LeaderboardScript.ConnectionError, true },
        { "no profiles", g => g.Platform.Games.ProfilesFail = true, LeaderboardScript.ConnectionError, true },
        { "empty board", g => g.Platform.Games.FirstPage = new ScorePage(true, [], 0, null, null), LeaderboardScript.EmptyBoard, false },
    };

    [Theory]
    [MemberData(nameof(FirstPageFailures))]
    public void A_first_page_that_cannot_be_shown_says_why(string why, Action<HeadlessGame> arrange, string message, bool error)
    {
        new FakeBoard(_game.Platform.Games, 60, 1, 3);
        // Must follow FakeBoard, whose constructor signs the player in and sets the first page and
        // would undo these changes.
        arrange(_game);
        Open();

        Assert.True(_game.Host.Get("Canvas/UserInfo").ActiveSelf, why);
        Assert.Equal(message, _game.Host.Text("Canvas/UserInfo"));
        Assert.False(_game.Host.Get("Canvas/LoadingBar").ActiveSelf);
        Assert.False(_game.Host.Get("Canvas/LeaderboardList").ActiveSelf);
        Assert.Equal(error, _game.Host.Audio.Played.Contains("error"));
    }

    [Theory]
    [InlineData(false, "The platform does not supported to fetch leaderboard")]
    [InlineData(true, "Authentication is needed to fetch leaderboard")]
    public void Without_a_signed_in_player_nothing_is_asked(bool available, string line)
    {
        // No FakeBoard is built here, so nobody is signed in for either row; availability alone
        // decides which line is logged, because it is checked first.
        _game.Platform.Games.IsAvailable = available;
        Open();

        Assert.Contains(line, _game.Host.Log.Lines);
        Assert.Empty(_game.Platform.Games.FirstPageRequests);
    }

    [Fact]
    public void Without_network_the_message_comes_at_once_and_the_fetch_a_second_later()
    {
        new FakeBoard(_game.Platform.Games, 60, 1, 3);
        _game.Platform.Device.IsNetworkReachable = false;
        // Loads and steps by hand, because Open would advance past the one-second delay and hide
        // the moment before the fetch.
        _game.Load(SceneNames.Leaderboard);
        _game.Host.Step();

        Assert.Equal(LeaderboardScript.NoNetwork, _game.Host.Text("Canvas/UserInfo"));
        Assert.Equal("error", _game.Host.Audio.Played[^1]);
        Assert.False(_game.Host.Get("Canvas/LoadingBar").ActiveSelf);
        Assert.Empty(_game.Platform.Games.FirstPageRequests);

        _game.Host.Advance(1);
        Assert.Single(_game.Platform.Games.FirstPageRequests);
    }

    [Fact]
    public void A_change_of_board_or_span_is_stored_reloads_and_survives_leaving_the_scene()
    {
        new FakeBoard(_game.Platform.Games, 60, 1, 3);
        _game.Host.Store.SetInt(StatisticKeys.PlayerBlackJackCounter, 12);
        Open();

        _game.Host.Choose("Canvas/LeaderboardDropdown", 3);
        // A new choice reloads the scene, so it has to start again before the next dropdown is
        // used.
        _game.Host.Step();
        _game.Host.Choose("Canvas/TimeSpanDropdown", 1);
        _game.Host.Step();
        Assert.Equal((3, 1), (_game.Host.Store.GetInt(ServiceKeys.LeaderboardSelection), _game.Host.Store.GetInt(ServiceKeys.TimeSpanSelection)));
        Assert.Contains("The leaderboard type was set to 3", _game.Host.Log.Lines);
        Assert.Contains("The time span was set to 1", _game.Host.Log.Lines);
        Assert.Equal(2, _game.Host.Log.Lines.Count(l => l == "Restarting leaderboard scene..."));

        _game.Host.Click("Canvas/BackButton");
        Assert.Equal(SceneNames.MainMenu, _game.Host.Game.SceneName);
        // Earlier requests are dropped, so the one checked below can come only from the scene
        // opened anew.
        _game.Platform.Games.FirstPageRequests.Clear();
        Open();

        Assert.Equal((3, 1), (Board.leaderboardSelection.Value, Board.timeSpanSelection.Value));
        Assert.Equal((GPGSIds.leaderboard_blackjack_lovers, LeaderboardTimeSpan.Weekly, 21), _game.Platform.Games.FirstPageRequests[^1]);
        // Opening a board reports the player's own figure to it, here the 12 stored at the start.
        Assert.Equal((12L, GPGSIds.leaderboard_blackjack_lovers), _game.Platform.Games.Reports[^1]);
        Assert.Equal("Blackjack lovers | This week", _game.Host.Text(List + "Title"));
    }

    [Fact]
    public void A_stored_choice_out_of_range_is_brought_into_range_with_one_line_at_the_daily_table_that_nothing_reports_to()
    {
        new FakeBoard(_game.Platform.Games, 60, 1, 3);
        // The choice 9 lies past the highest one, 6, which is the daily table.
        _game.Host.Store.SetInt(ServiceKeys.LeaderboardSelection, 9);
        Open();

        Assert.Equal(6, Board.leaderboardSelection.Value);
        Assert.Single(_game.Host.Log.Lines, l => l.Contains("leaderboardSelection 9"));
        Assert.Equal(Leaderboards.DailyTable.Id, _game.Platform.Games.FirstPageRequests[^1].BoardId);
        // Only the daily table's dealer posts to its board: opening it reports nothing.
        Assert.Empty(_game.Platform.Games.Reports);
    }

    [Fact]
    public void An_answer_that_comes_after_the_scene_is_left_is_dropped()
    {
        new FakeBoard(_game.Platform.Games, 60, 1, 3);
        // The first answer is held back until the player has left the scene, so it reaches a
        // script whose scene is gone; neither success nor failure may then be logged.
        _game.Platform.Games.HoldPages = true;
        Open();
        _game.Host.Click("Canvas/BackButton");

        _game.Platform.Games.ReleasePages();
        _game.Host.Step();

        Assert.DoesNotContain(_game.Host.Log.Lines, l => l.StartsWith("Leaderboard fetched", StringComparison.Ordinal) || l.Contains("failed"));
    }

    [Fact]
    public async Task The_boards_on_this_computer_page_from_the_player_down_to_the_last_house_player_and_up_to_the_first()
    {
        // Locals declared with using are disposed in reverse order, so the boards close their file
        // before the folder is removed.
        using var folder = new TempDatabase();
        await using var boards = EmbeddedBoardsFile.Open(folder.Path + ".boards", null, SystemBoardClock.Instance, _game.Host.Game.Log);
        var embedded = new EmbeddedBoards(_game.Host.Game, boards, SystemBoardClock.Instance, FakeBoard.Player);
        var games = new BoardsGamesService(_game.Host.Game, embedded);
        // Registered before the menu loads, so its scripts find the embedded boards.
        _game.Host.Game.Services.Add<IGamesService>(games);
        _game.Host.Store.SetInt(CurrencyKeys.PlayerMoneyNow, 30000);
        _game.Load(SceneNames.MainMenu);
        _game.Host.Step();
        _game.Host.Click("SignInWindow/Window/Panel/SignInButton");
        Assert.True(_game.Host.WaitFor(() => games.IsSignedIn, 10));
        _game.Host.Click("Canvas/Menu/LeaderboardButton");
        // The score goes out on its own, so the test waits for its report before it looks for the
        // player's 30000 among the rows.
        Assert.True(_game.Host.WaitFor(() => _game.Host.Log.Lines.Any(l => l.StartsWith("Score: 30000 reported", StringComparison.Ordinal)), 10));
        _game.Host.Advance(1.1);

        var first = Arrived(() => Rows());
        Assert.Equal("Boards on this computer", _game.Host.Text("Canvas/BoardsPlace"));
        Assert.Equal(("30000", Palette.Accent), first.Where(r => r.Name == FakeBoard.Player).Select(r => (r.Value, r.Color)).Single());
        Assert.All(first.Where(r => r.Name != FakeBoard.Player), r => Assert.EndsWith(" (house)", r.Name, StringComparison.Ordinal));
        var ranks = first.Select(r => int.Parse(r.Rank, CultureInfo.InvariantCulture)).ToList();
        // Pages below go to the end of the list and pages above to its front, so the ranks stay in
        // board order whichever page came first.
        while (_game.Host.Get(Next).ActiveSelf)
        {
            _game.Host.Click(Next);
            ranks.AddRange(Arrived(() => Rows()).Select(r => int.Parse(r.Rank, CultureInfo.InvariantCulture)));
        }

        while (_game.Host.Get(Prev).ActiveSelf)
        {
            _game.Host.Click(Prev);
            ranks.InsertRange(0, Arrived(() => Rows()).Select(r => int.Parse(r.Rank, CultureInfo.InvariantCulture)));
        }

        // An exact match with 1 to 65 shows that no rank is missing or repeated where pages meet.
        Assert.Equal(Enumerable.Range(1, 65), ranks);
        // Three further fetches and the first page make four pages, the fewest that can hold 65
        // rows at 21 a page.
        Assert.Equal(3, _game.Host.Log.Lines.Count(l => l.StartsWith("Fetching more data with the token ", StringComparison.Ordinal)));
    }

    // The rows once the page asked for is shown: the page buttons no longer wait.
    private T Arrived<T>(Func<T> rows)
    {
        // Old rows may still be in place while a page is on its way, so finding a row is not
        // enough; the buttons must have dropped their wait label as well.
        Assert.True(_game.Host.WaitFor(
            () => _game.Host.Find(List + "Row") is not null && !IsWaiting(Prev) && !IsWaiting(Next), 10));
        return rows();
    }

    /// <summary>
    /// A label inside a hidden button does not count as waiting, since its text may be left from an
    /// earlier press.
    /// </summary>
    private bool IsWaiting(string button) => _game.Host.Find(button + "/Text") is { } label
        && label.GetComponent<Text>()!.Value == LeaderboardScript.WaitLabel && label.ActiveInHierarchy;

    private void Open()
    {
        _game.Load(SceneNames.Leaderboard);
        // A little over a second covers the delay that can precede the fetch.
        _game.Host.Advance(1.1);
    }

    private static IEnumerable<string> Ranks(int first, int count) =>
        Enumerable.Range(first, count).Select(r => r.ToString(CultureInfo.InvariantCulture));

    private void AssertPlayerTinted()
    {
        var rows = Rows();
        // The tint must be exclusive: accent on the player's rows and cream on the others.
        // Assert.All passes on an empty list, so the next check makes sure that the player is
        // there at all.
        Assert.All(rows, r => Assert.Equal(r.Name == FakeBoard.Player ? Palette.Accent : Palette.Cream, r.Color));
        Assert.Contains(rows, r => r.Name == FakeBoard.Player);
    }

    /// <summary>
    /// Destroyed and inactive objects are passed over, so rows from a replaced page are not
    /// counted. The colour is that of the name cell.
    /// </summary>
    private List<(string Rank, string Name, string Value, Engine.Drawing.Color Color, GameObject Row)> Rows() =>
        Board.leaderboardList.Children
            .Where(c => c.Name == "Row" && c.ActiveSelf && !c.IsDestroyed)
            .Select(c => (Cell(c, "Rank").Value, Cell(c, "UserName").Value, Cell(c, "Value").Value, Cell(c, "UserName").Color, c))
            .ToList();

    private static Text Cell(GameObject row, string name) => row.Child(name)!.GetComponent<Text>()!;
}
