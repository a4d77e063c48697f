using BenchmarkDotNet.Attributes;
using Velmora.Campaign;
using Velmora.Composition;
using Velmora.Profile;
using Velmora.Table;
using Velmora.Ui;

namespace Velmora.Bench;

/// <summary>
/// One frame of a running scene, headless; the allocated column is bytes per frame. The table
/// is the quick table in play: its first game dealt, the cards on the cloth, waiting for the player.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private HeadlessGame _game = null!;

    [Params(SceneNames.MainMenu, SceneNames.Selection, SceneNames.Loss, SceneNames.Game, SceneNames.Casino, SceneNames.Win)]
    public string Scene { get; set; } = SceneNames.MainMenu;

    [GlobalSetup]
    public void SetUp()
    {
        _game = new HeadlessGame();
        if (Scene == SceneNames.Game)
        {
            _game.Host.Store.SetInt(CampaignKeys.IsQuickPlay, 1);
            _game.Host.Store.SetInt(CurrencyKeys.PlayerMoneyNow, 1_000_000);
        }

        if (Scene is SceneNames.Casino or SceneNames.Win)
        {
            // Both scenes show the casino named by "openCasino"; the conquest's burst is over by the steady state.
            var casino = new Casino { id = "Bench", name = "Bench", basicIncome = 100, logoIndicator = 1, isOwned = true };
            casino.Store(_game.Host.Store, _game.Host.Game.Log);
            _game.Host.Store.SetString(CampaignKeys.OpenCasino, casino.id);
        }

        _game.Load(Scene);

        // Past the start-up work (and the deal), into the steady state.
        _game.Host.Advance(3);
        if (Scene == SceneNames.Game && !_game.Host.Get<Dealer>(Dealer.ObjectName).Buttons.Stand.CanOperate)
        {
            throw new InvalidOperationException("The table is not waiting for the player.");
        }
    }

    [Benchmark]
    public void OneFrame() => _game.Host.Step();
}
