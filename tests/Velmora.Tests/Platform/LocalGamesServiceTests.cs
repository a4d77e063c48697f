/*
 * Exercises the desktop's sign-in, score reporting and leaderboard paging against a headless table
 * and a temporary database. Authenticate either answers from the name remembered in the game's
 * store or opens a window, whose answer reaches the callback once a button or Escape is pressed.
 * The window appears after a host step, so the tests step before they look for it or click.
 * Services built over the same game and leaderboard share that store and play the part of later
 * starts or other users.
 */
using Velmora.Composition;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Platform.Local;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Services;
using Velmora.Ui;

namespace Velmora.Tests.Platform;

public sealed class LocalGamesServiceTests : IDisposable
{
    private const string Window = "SignInWindow/Window/Panel/";
    private const string Board = "test-board";

    private readonly TempDatabase _database = new();
    private readonly TableHost _table = new();
    private readonly LocalLeaderboard _leaderboard;
    private readonly LocalGamesService _games;
    /// <summary>
    /// The leaderboard reads this field through its clock delegate at each call, so changing it
    /// moves the board's time.
    /// </summary>
    private DateTime _now = new(2026, 12, 23, 20, 0, 0);

    public LocalGamesServiceTests()
    {
        _leaderboard = new LocalLeaderboard(_database.Path, () => _now);
        _games = new LocalGamesService(_table.Game, _leaderboard, "Mara");
    }

    public void Dispose()
    {
        // The leaderboard works on the database file, so it is disposed before the file is.
        _leaderboard.Dispose();
        _database.Dispose();
    }

    [Theory]
    [InlineData("SignInButton", SignInStatus.Success, true)]
    [InlineData("CancelButton", SignInStatus.Canceled, false)]
    public void The_sign_in_window_answers_with_the_players_choice(string button, SignInStatus expected, bool signedIn)
    {
        var answers = new List<SignInStatus>();
        _games.Authenticate(answers.Add);
        _table.Host.Step();
        Assert.Equal("Sign in as Mara", _table.Host.Text(Window + "Title"));
        _table.TapCorner();
        // The open window covers the table, so a tap outside its panel neither reaches the table
        // nor counts as an answer.
        Assert.Equal(0, _table.Presses);
        Assert.Empty(answers);

        _table.Host.Click(Window + button);

        Assert.Equal(new[] { expected }, answers);
        Assert.Equal(signedIn, _games.IsSignedIn);
        Assert.Null(_table.Host.Find("SignInWindow"));
    }

    [Fact]
    public void A_player_who_signed_in_is_signed_in_silently_at_the_next_start_until_signing_out()
    {
        SignIn();
        // A second service over the same game finds the name that the first sign-in stored, and so
        // answers without a window.
        var nextRun = new LocalGamesService(_table.Game, _leaderboard, "Mara");
        var answers = new List<SignInStatus>();

        nextRun.Authenticate(answers.Add);
        _table.Host.Step();

        Assert.Equal(new[] { SignInStatus.Success }, answers);
        Assert.True(nextRun.IsSignedIn);
        Assert.Null(_table.Host.Find("SignInWindow"));

        nextRun.SignOut();
        // After the sign-out a third service has to ask again. Its callback goes to the same list,
        // which stays at one answer while the window waits.
        new LocalGamesService(_table.Game, _leaderboard, "Mara").Authenticate(answers.Add);
        _table.Host.Step();
        Assert.NotNull(_table.Host.Find("SignInWindow"));
        Assert.Single(answers);
    }

    [Fact]
    public void Another_computer_user_is_asked_and_a_cancel_remembers_nobody()
    {
        SignIn();
        // The remembered name is compared with the current user's, so a different user gets the
        // window.
        var other = new LocalGamesService(_table.Game, _leaderboard, "Ines");
        var answers = new List<SignInStatus>();
        other.Authenticate(answers.Add);
        _table.Host.Step();

        _table.Host.Press(Engine.Input.Key.Escape);

        Assert.Equal(new[] { SignInStatus.Canceled }, answers);
        // The cancel writes nothing over the stored name, so the first user would still be signed
        // in silently.
        Assert.Equal("Mara", _table.Host.Store.GetString(LocalGamesService.SignedInKey, ""));
        Assert.Null(_table.Host.Find("SignInWindow"));
    }

    [Theory]
    [InlineData("SignInButton", true, 1)]
    [InlineData("CancelButton", false, 0)]
    public void The_menu_asks_only_a_player_who_never_chose_and_keeps_the_answer_at_the_next_start(string answer, bool signedIn, int wannaJoin)
    {
        var first = MenuStart(new MemoryStore());
        Assert.NotNull(first.Host.Find("SignInWindow"));
        first.Host.Click(Window + answer);

        // Reopen carries the saved values into a second game, as a new start would. Either answer,
        // the refusal included, has to keep the window from coming back.
        var next = MenuStart(((MemoryStore)first.Host.Store).Reopen());

        Assert.Null(next.Host.Find("SignInWindow"));
        Assert.Equal(signedIn, next.Host.Game.Services.Get<IGamesService>().IsSignedIn);
        Assert.Equal(wannaJoin, next.Host.Store.GetInt(ServiceKeys.WannaJoin));
        Assert.Equal(signedIn ? Palette.Accent : Engine.Drawing.Color.White, next.Host.Get<Engine.UI.Image>(AuthScript.GamesIconPath).Color);
    }

    [Fact]
    public void A_second_sign_in_while_the_window_is_open_answers_already_in_progress_at_once()
    {
        var first = new List<SignInStatus>();
        var second = new List<SignInStatus>();
        _games.Authenticate(first.Add);
        _table.Host.Step();

        _games.Authenticate(second.Add);
        // The refusal arrives without a host step and leaves the first request's callback in
        // place.
        Assert.Equal(new[] { SignInStatus.AlreadyInProgress }, second);

        _table.Host.Click(Window + "SignInButton");
        Assert.Equal(new[] { SignInStatus.Success }, first);
    }

    [Fact]
    public void Scores_are_kept_for_the_signed_in_player_only()
    {
        var answers = new List<bool>();
        // Reported before signing in, so it must be answered with false and not stored. At 700 it
        // would beat the later 500 and show up in the standings.
        _games.ReportScore(700, Board, answers.Add);
        SignIn();
        _games.ReportScore(500, Board, answers.Add);

        Assert.Equal(new[] { false, true }, answers);
        Assert.Equal(new[] { new Standing("Mara", 500) }, _leaderboard.Standings(Board, LeaderboardTimeSpan.AllTime));
    }

    [Fact]
    public void Each_span_ranks_every_players_best_score_within_it()
    {
        Record("Old", 900, TimeSpan.FromDays(10));
        Record("Week", 500, TimeSpan.FromDays(3));
        Record("Old", 100, TimeSpan.FromDays(3));
        // With the clock at 20:00, 21 hours ago is 23:00 the day before. The daily board leaves
        // this score out, so it goes by calendar day and not by the last 24 hours.
        Record("Yesterday", 700, TimeSpan.FromHours(21));
        Record("Today", 300, TimeSpan.FromHours(1));
        Record("Week", 200, TimeSpan.FromHours(1));

        Assert.Equal("Today 300, Week 200", StandingsOf(LeaderboardTimeSpan.Daily));
        // Scores from three days ago, Sunday the 20th, still count on Wednesday, so this week does
        // not begin on Monday as the game history's does. Old appears with 100 because the 900
        // lies ten days back.
        Assert.Equal("Yesterday 700, Week 500, Today 300, Old 100", StandingsOf(LeaderboardTimeSpan.Weekly));
        Assert.Equal("Old 900, Yesterday 700, Week 500, Today 300", StandingsOf(LeaderboardTimeSpan.AllTime));
    }

    [Fact]
    public void The_first_page_centres_on_the_player_and_its_tokens_lead_to_the_pages_above_and_below()
    {
        for (var i = 1; i <= 30; i++)
        {
            // Scores fall from 990 for P01 to 700 for P30 in steps of ten, so no two are equal.
            _leaderboard.Record(Board, $"P{i:00}", 1000 - i * 10);
        }

        SignIn();
        // 845 lies between P15 with 850 and P16 with 840, which gives rank 16 of 31. A page of 21
        // holds ten ranks on either side, 6 to 26, leaving 27 to 31 below and 1 to 5 above. A null
        // token marks the end in that direction.
        _games.ReportScore(845, Board, _ => { });

        var first = Page(done => _games.LoadPlayerCenteredScores(Board, LeaderboardTimeSpan.AllTime, 21, done));
        Assert.True(first.Valid);
        Assert.Equal(31, first.ApproximateCount);
        Assert.Equal(Enumerable.Range(6, 21), first.Scores.Select(s => s.Rank));
        Assert.Equal(new LeaderboardScore("Mara", 16, 845), first.Scores[10]);

        var below = Page(done => _games.LoadMoreScores(first.NextPageToken!, 21, done));
        Assert.Equal(Enumerable.Range(27, 5), below.Scores.Select(s => s.Rank));
        Assert.Null(below.NextPageToken);

        var above = Page(done => _games.LoadMoreScores(first.PrevPageToken!, 21, done));
        Assert.Equal(Enumerable.Range(1, 5), above.Scores.Select(s => s.Rank));
        Assert.Equal(new LeaderboardScore("P01", 1, 990), above.Scores[0]);
        Assert.Null(above.PrevPageToken);
    }

    [Fact]
    public void A_board_file_shared_with_the_store_gets_its_rivals_once_and_leaves_the_store_whole()
    {
        using var file = new TempDatabase();
        // The store stays open while the leaderboard uses the same file, so both must get along
        // with a second connection.
        using var store = new SqliteStore(file.Path, new Log());
        store.SetInt("playerMoneyNow", 7000);
        store.Save();
        using (var board = new LocalLeaderboard(file.Path, () => _now))
        {
            Assert.Equal(64, board.Standings(GPGSIds.leaderboard_richest_ones, LeaderboardTimeSpan.AllTime).Count);
            board.Record(GPGSIds.leaderboard_richest_ones, "Mara", 7000);
        }

        using var again = new LocalLeaderboard(file.Path, () => _now);
        using var reopened = new SqliteStore(file.Path, new Log());
        // 64 rivals and the recorded player make 65; had the second opening added the rivals
        // again, the count would be higher.
        Assert.Equal(65, again.Standings(GPGSIds.leaderboard_richest_ones, LeaderboardTimeSpan.AllTime).Count);
        Assert.Equal(7000, reopened.GetInt("playerMoneyNow", 0));
    }

    // A start of the game on the main menu with the desktop's games service over the given store.
    private HeadlessGame MenuStart(MemoryStore store)
    {
        var game = new HeadlessGame(store: store);
        // Registered before the scene loads, so the menu finds this service when it decides
        // whether to ask.
        game.Host.Game.Services.Add<IGamesService>(new LocalGamesService(game.Host.Game, _leaderboard, "Mara"));
        game.Load(SceneNames.MainMenu);
        game.Host.Step(2);
        return game;
    }

    private void SignIn()
    {
        _games.Authenticate(_ => { });
        // Without this step the window does not exist yet and the click would find no button.
        _table.Host.Step();
        _table.Host.Click(Window + "SignInButton");
    }

    private void Record(string player, long score, TimeSpan ago)
    {
        // Scores are stamped with the board's clock, so the time is moved back for one call and
        // then restored for the queries that follow.
        var now = _now;
        _now -= ago;
        _leaderboard.Record(Board, player, score);
        _now = now;
    }

    private string StandingsOf(LeaderboardTimeSpan span) =>
        string.Join(", ", _leaderboard.Standings(Board, span).Select(s => $"{s.Player} {s.Score}"));

    private static ScorePage Page(Action<Action<ScorePage>> load)
    {
        // Relies on the callback running before load returns; a later answer would leave the page
        // null and fail the caller.
        ScorePage? page = null;
        load(answer => page = answer);
        return page!;
    }
}
