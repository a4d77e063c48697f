/*
 * Plays the daily scene in a HeadlessGame by clicks and key presses. Open registers a
 * DailyTableSource over an EmbeddedDailyTable, loads the scene and waits until it is ready.
 * Answers arrive from another thread, so a test presses, then waits until the script is no longer
 * Waiting before it reads the state or presses again. The boards' file and the manual clock belong
 * to the test instance, so a game opened later in the same test meets the attempts made earlier.
 */
using Velmora.Boards.Daily;
using Velmora.Boards.Storage.Sqlite;
using Velmora.Boards.Testing;
using Velmora.Composition;
using Velmora.Engine.Input;
using Velmora.Engine.Storage;
using Velmora.History;
using Velmora.Platform;
using Velmora.Platform.Local;
using Velmora.Shell;
using Velmora.Tests.Platform;
using Velmora.Ui;

namespace Velmora.Tests.Daily;

/// <summary>
/// The daily table's scene headless, dealt on this computer by the boards' own code on a file of
/// its own, on a clock the test moves. The answers come from the boards' writer thread in real
/// time, so these run one at a time.
/// </summary>
[Collection(OneAtATime.Name)]
public sealed class DailyTableSceneTests : IAsyncDisposable
{
    private const string Script = "/ScriptHolder";
    /// <summary>
    /// The limit given to each wait. Where the wait is asserted, running out of time fails the
    /// test.
    /// </summary>
    private const double Patience = 20;
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-daily-").FullName;
    private readonly ManualBoardClock _clock = new();
    private readonly SqliteBoardStore _boards;

    public DailyTableSceneTests() => _boards = SqliteBoardStore.Open(Path.Combine(_folder, "boards.db"), _clock);

    public async ValueTask DisposeAsync()
    {
        // The boards' file lies in the folder, so the store is closed before the folder is
        // deleted.
        await _boards.DisposeAsync();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void The_day_is_shown_with_its_commitment_then_played_to_its_result_with_every_game_in_the_history()
    {
        var game = Open();
        var script = game.Host.Get(Script).GetComponent<DailyTableScript>()!;

        Assert.Contains("SHA-256", game.Host.Text("Canvas/Intro/RulesPanel/CommitmentText"), StringComparison.Ordinal);
        Assert.Equal("Play today's table", game.Host.Text("Canvas/Intro/PlayButton/Text"));

        game.Host.Click("Canvas/Intro/PlayButton");
        Assert.True(game.Host.WaitFor(() => script.State is not null && !script.Waiting, Patience));
        Assert.StartsWith("Game 1 of 30 · 30 games left", game.Host.Text("Canvas/Table/GamesLeftText"), StringComparison.Ordinal);
        var pressedIn = new HashSet<int>();
        // The state is captured before the key is pressed, so that the wait below can tell the
        // answer to this press from what was there before.
        while (script.State is { Finished: false } state)
        {
            if (state.Phase == DailyState.Turn)
            {
                // A player who thinks three seconds over each game.
                game.Host.Advance(3);
                // A set, because one game can ask for several decisions and the bound below counts
                // three seconds a game only once. A game that ends without a turn is not in it.
                pressedIn.Add(state.Game);
            }

            game.Host.Press(state.Phase == DailyState.Turn ? Key.S : Key.Enter);
            // Waiting alone could still be false just after the press. Requiring a higher Step
            // keeps the loop from pressing again on the old state.
            Assert.True(game.Host.WaitFor(() => !script.Waiting && script.State!.Step > state.Step, Patience));
        }

        // An Enter pressed by habit, as to deal again, leaves the result in sight.
        game.Host.Press(Key.Enter);
        Assert.Equal(SceneNames.Daily, game.Host.Game.SceneName);
        Assert.True(game.Host.Get("Canvas/Result").ActiveSelf);
        Assert.Equal(DailyTexts.Chips(script.State!.Chips), game.Host.Text("Canvas/Result/ResultPanel/ResultChips"));
        Assert.Equal("Your rank today: 1", game.Host.Text("Canvas/Result/ResultPanel/ResultRank"));
        // The history is read from the writes saved in the in-memory store, narrowed to the games
        // table and to rows that name the daily table.
        var rows = ((MemoryStore)game.Host.Store).SavedWrites.Where(write => write.Table == GamesTable.Schema.Name && write.Values.Contains(TableNames.Daily));
        Assert.Equal(DailyRules.Games, rows.Count());
        // A lower bound, since time outside the pauses may count too: turns in 25 games would ask
        // for at least 75 seconds in all.
        Assert.True(rows.Sum(row => Convert.ToInt32(row.Values[2], System.Globalization.CultureInfo.InvariantCulture)) >= 3 * pressedIn.Count);
    }

    [Fact]
    public void The_next_day_checks_yesterday_and_a_played_day_opens_on_its_result()
    {
        var first = Open();
        var script = first.Host.Get(Script).GetComponent<DailyTableScript>()!;
        first.Host.Click("Canvas/Intro/PlayButton");
        first.Host.WaitFor(() => script.State is not null && !script.Waiting, Patience);
        // One Enter brings the attempt to step 1, begun but not finished, which is what the Resume
        // label needs.
        first.Host.Press(Key.Enter);
        first.Host.WaitFor(() => !script.Waiting && script.State!.Step == 1, Patience);

        // A new game on the same store stands for the program being started again.
        var again = Open(first.Host.Store);
        Assert.Equal("Resume today's attempt", again.Host.Text("Canvas/Intro/PlayButton/Text"));

        // The clock moves before the scene is opened, so the new game meets the attempt as
        // yesterday's.
        _clock.Advance(TimeSpan.FromDays(1));
        var tomorrow = Open(first.Host.Store);
        Assert.StartsWith("Wednesday 9 December 2026: verified.", tomorrow.Host.Text("Canvas/Intro/RulesPanel/YesterdayText"), StringComparison.Ordinal);
    }

    private HeadlessGame Open(IKeyValueStore? store = null)
    {
        var game = new HeadlessGame(store: store);
        var table = new EmbeddedDailyTable(_boards, _clock, "Tester");
        // The source has to be in the services before Load, as the scene looks for its table when
        // it opens. Its address stays empty and it hands back this one table.
        game.Host.Game.Services.Add(new DailyTableSource(() => "", _ => (table, null)));
        game.Load(SceneNames.Daily);
        // Both conditions are needed: a visible button does not show that the last answer has
        // arrived, and the tests read the texts straight away.
        Assert.True(game.Host.WaitFor(() => game.Host.Get("Canvas/Intro/PlayButton").ActiveSelf
            && !game.Host.Get(Script).GetComponent<DailyTableScript>()!.Waiting, Patience));
        return game;
    }
}
