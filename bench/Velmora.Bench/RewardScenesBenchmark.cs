using BenchmarkDotNet.Attributes;
using Velmora.Composition;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Ui;

namespace Velmora.Bench;

/// <summary>
/// One frame of the scenes around the free bundle and the leaderboard, headless, with the wall
/// clock moving with the frames: the main menu counting down, the settings scene while the
/// in-game notice watches the stored time, and a leaderboard page on show. The allocated column
/// is bytes per frame.
/// </summary>
[MemoryDiagnoser]
public class RewardScenesBenchmark
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    private HeadlessGame _game = null!;

    [Params(SceneNames.MainMenu, SceneNames.Settings, SceneNames.Leaderboard)]
    public string Scene { get; set; } = SceneNames.MainMenu;

    [GlobalSetup]
    public void SetUp()
    {
        _game = new HeadlessGame();
        var clock = _game.Platform.Clock;
        _game.Host.Store.SetString(ServiceKeys.NextBundleTime, DateTimeText.Write(clock.Now.AddHours(4)));
        _game.Platform.Games.IsSignedIn = true;
        _game.Platform.Games.FirstPage = Page();
        _game.Load(Scene);

        // Past the start-up work and the first page, into the steady state.
        _game.Host.Advance(3);
    }

    [Benchmark]
    public void OneFrame()
    {
        _game.Platform.Clock.Now += Frame;
        _game.Host.Step();
    }

    private static ScorePage Page()
    {
        var scores = Enumerable.Range(30, 21).Select(rank => new LeaderboardScore("Player " + rank, rank, 90_000 - rank * 1000)).ToArray();
        return new ScorePage(true, scores, 80, new ScorePageToken("board/9-29"), new ScorePageToken("board/51-71"));
    }
}
