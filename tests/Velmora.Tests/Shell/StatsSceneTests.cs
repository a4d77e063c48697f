/*
 * Opens the statistics screen over a known set of recorded games and checks its figures, charts,
 * lists and captions against fixed numbers. Stats registers the history reader before it loads the
 * scene, or leaves it out to act as a player without a record. Tests then change the table, period
 * or chart tab and read the texts and row counts below the board. One test writes its own
 * database, to cover a record with only daily table games.
 */
using Velmora.Composition;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;
using Velmora.History;
using Velmora.Shell;
using Velmora.Tests.History;
using Velmora.Ui;

namespace Velmora.Tests.Shell;

/// <summary>The statistics screen: reached from the menu, it shows the filters' figures, charts and hands, or a friendly line.</summary>
public sealed class StatsSceneTests : IDisposable
{
    private const string Board = "Canvas/Board";
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each has its own
    /// history, and Dispose releases it afterwards.
    /// </summary>
    private readonly KnownHistory _history = new();

    public void Dispose() => _history.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_opens_the_record_with_its_button_and_with_T(bool byKey)
    {
        var game = new HeadlessGame().Load(SceneNames.MainMenu);
        game.Host.Step();

        if (byKey)
        {
            game.Host.Press(Engine.Input.Key.T);
        }
        else
        {
            game.Host.Click("Canvas/Menu/StatsButton");
        }

        game.Host.Step();
        Assert.Equal(SceneNames.Stats, game.Host.Game.SceneName);
        // The key must give the same sound as the button.
        Assert.Equal("click", game.Host.Audio.Played[^1]);
    }

    [Fact]
    public void The_menus_background_stands_still_while_the_record_is_open_and_drifts_on_after()
    {
        var game = new HeadlessGame().Load(SceneNames.MainMenu);
        game.Host.Advance(1);
        // The transform itself is kept, so that the checks after the return can tell the same
        // background from a new one at the same place.
        var background = game.Host.Get(BackgroundAnimScript.Path).Transform;

        game.Host.Press(Engine.Input.Key.T);
        game.Host.Step();
        // Read only after the record has opened, since the background may still move until then.
        // From here the position must stay exactly equal.
        var held = background.LocalPosition;
        game.Host.Advance(2);
        Assert.Equal(SceneNames.Stats, game.Host.Game.SceneName);
        Assert.Equal(held, background.LocalPosition);

        game.Host.Click("Canvas/BackButton");
        game.Host.Advance(1);
        Assert.Equal(SceneNames.MainMenu, game.Host.Game.SceneName);
        Assert.Same(background, game.Host.Get(BackgroundAnimScript.Path).Transform);
        Assert.NotEqual(held, background.LocalPosition);
    }

    [Fact]
    public void The_chart_tabs_show_the_real_result_beside_the_expected_and_the_coachs_mistakes()
    {
        var game = Stats(withHistory: true);

        game.Host.Click(Board + "/Chips/ResultsTab");
        Assert.False(game.Host.Get(Board + "/Chips/ChipsPage").ActiveSelf);
        Assert.Equal(("Real\n0", "Expected\n+22"), (game.Host.Text(Board + "/Chips/ResultsPage/RealTotal"), game.Host.Text(Board + "/Chips/ResultsPage/ExpectedTotal")));
        // The chart holds heights from 0 to 1, not chips. The end at +22 on a scale of 80 that
        // starts at -10 is (22 + 10) / 80 = 0.4.
        var expected = game.Host.Get<LineChart>(Board + "/Chips/ResultsPage/ExpectedChart").Values;
        Assert.Equal(12, expected.Count);
        // Both lines on one scale: the real sum runs from -10 to +70, the expected ends at +22.
        Assert.Equal(32f / 80, expected[^1], 5);
        Assert.Equal("Real result beside the expected, over 11 games", game.Host.Text(Board + "/Chips/Caption"));

        game.Host.Click(Board + "/Chips/CoachTab");
        Assert.Equal("The coach's mistakes: 2 in 12 games", game.Host.Text(Board + "/Chips/Caption"));
        Assert.Equal(12, game.Host.Get<LineChart>(Board + "/Chips/MistakesPage/MistakesChart").Values.Count);

        // The table is changed while the coach's tab is open, so the open page must be worked out
        // again at once. Going back to the chips must then show the same filter, with 4 games.
        game.Host.Choose("Canvas/TableDropdown", 2);
        Assert.Equal("The coach's mistakes: 0 in 4 games", game.Host.Text(Board + "/Chips/Caption"));
        game.Host.Click(Board + "/Chips/ChipsTab");
        Assert.Equal("Chips after each of the last 4 games", game.Host.Text(Board + "/Chips/Caption"));
    }

    [Fact]
    public void The_filters_pick_the_figures_the_charts_and_the_hands()
    {
        var game = Stats(withHistory: true);

        Assert.Equal(["All tables", "A", "B"], game.Host.Get<Dropdown>("Canvas/TableDropdown").Items.Select(i => i.Name));
        // The first figure is the number of games: 12 in all, of which 8 were played at table A
        // and 4 at B.
        Assert.Equal(("12", "100", "3"), (Figure(game, 0), Figure(game, 8), Figure(game, 11)));
        Assert.Equal(12, game.Host.Get<LineChart>(Board + "/Chips/ChipsPage/ChipsChart").Values.Count);
        Assert.Equal("1170", game.Host.Text(Board + "/Chips/ChipsPage/ChipsHigh"));
        Assert.Equal(2, Rows(game, "Figures/TableList"));
        Assert.Equal(12, Rows(game, "Hands/HandList"));
        Assert.Equal("0%", game.Host.Text(Board + "/UpCards/Share9"));

        game.Host.Choose("Canvas/TableDropdown", 1);
        Assert.Equal(("8", "65", "4"), (Figure(game, 0), Figure(game, 8), Figure(game, 11)));
        Assert.Equal(8, Rows(game, "Hands/HandList"));
        // The list runs from the newest game down. These two nets add up to 10, the figure
        // expected below once the period leaves just two games.
        Assert.Equal(["0", "+10"], NewestNets(game, 2));

        // The period narrows the table already chosen and does not replace it, so 8 games become
        // 2.
        game.Host.Choose("Canvas/PeriodDropdown", 2);
        Assert.Equal(("2", "10"), (Figure(game, 0), Figure(game, 8)));
        Assert.Equal(2, Rows(game, "Hands/HandList"));
    }

    /// <summary>
    /// The first row has no history reader at all. The second has games, but none at table B within
    /// the chosen period, and so needs a different line.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, StatsScript.NoGamesYet)]
    [InlineData(true, 2, 2, StatsScript.NoGamesInFilter)]
    public void Without_games_a_friendly_line_stands_in_for_the_charts(bool withHistory, int table, int period, string line)
    {
        var game = Stats(withHistory);
        if (table > 0)
        {
            game.Host.Choose("Canvas/TableDropdown", table);
            game.Host.Choose("Canvas/PeriodDropdown", period);
        }

        Assert.False(game.Host.Get(Board).ActiveSelf);
        Assert.True(game.Host.Get("Canvas/EmptyLine").ActiveSelf);
        Assert.Equal(line, game.Host.Text("Canvas/EmptyLine"));
    }

    [Fact]
    public void A_record_of_daily_table_games_alone_points_to_their_table()
    {
        using var history = new KnownHistory(withGames: false);
        // The inner block closes the store before the reader opens the same file. The game is only
        // queued until Save is called.
        using (var store = new SqliteStore(history.Path, new Log(), GamesTable.Schema))
        {
            GamesTable.Queue(store, KnownHistory.Game(23, TableNames.Daily, 100) with { ChipsAfter = 5100 });
            store.Save();
        }

        // Disposal runs in reverse order, so the reader is closed before the history whose file it
        // reads.
        using var reader = new HistoryReader(history.Path, () => KnownHistory.Now);
        var game = new HeadlessGame();
        game.Host.Game.Services.Add(reader);
        game.Load(SceneNames.Stats);
        game.Host.Step();

        // Daily games are left out of the figures for all tables, so the screen starts empty
        // though a game exists. Choosing their own table then shows the one game.
        Assert.Equal(StatsScript.DailyGamesApart, game.Host.Text("Canvas/EmptyLine"));
        game.Host.Choose("Canvas/TableDropdown", 1);
        Assert.True(game.Host.Get(Board).ActiveSelf);
        Assert.Equal("1", Figure(game, 0));
    }

    private HeadlessGame Stats(bool withHistory)
    {
        var game = new HeadlessGame();
        if (withHistory)
        {
            game.Host.Game.Services.Add(_history.Reader);
        }

        game.Load(SceneNames.Stats);
        game.Host.Step();
        return game;
    }

    private static string Figure(HeadlessGame game, int line) => game.Host.Text($"{Board}/Figures/Value{line}");

    /// <summary>
    /// Counts the objects built in the list, whether or not they are scrolled into view.
    /// </summary>
    private static int Rows(HeadlessGame game, string list) => game.Host.Get($"{Board}/{list}/Content").Children.Count;

    private static IEnumerable<string> NewestNets(HeadlessGame game, int count) =>
        game.Host.Get($"{Board}/Hands/HandList/Content").Children.Take(count).Select(row => row.Child("Net")!.GetComponent<Text>()!.Value);
}
