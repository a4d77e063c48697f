using BenchmarkDotNet.Attributes;
using Velmora.Composition;
using Velmora.Engine.Input;
using Velmora.Profile;
using Velmora.Table;
using Velmora.Table.Presentation;
using Velmora.Ui;

namespace Velmora.Bench;

/// <summary>
/// One frame at the quick table waiting for the player with the hint on and its tags showing, the
/// coach on too; the allocated column is bytes per frame.
/// </summary>
[MemoryDiagnoser]
public class HintFrameBenchmark
{
    private HeadlessGame _game = null!;

    [GlobalSetup]
    public void SetUp()
    {
        _game = new HeadlessGame();
        var store = _game.Host.Store;
        store.SetInt(CampaignKeys.IsQuickPlay, 1);
        store.SetInt(CurrencyKeys.PlayerMoneyNow, 1_000_000);
        store.SetInt(SettingKeys.Coach, 1);
        _game.Load(SceneNames.Game);
        _game.Host.Advance(3);
        var dealer = _game.Host.Get<Dealer>(Dealer.ObjectName);
        if (!dealer.Buttons.Stand.CanOperate)
        {
            throw new InvalidOperationException("The table is not waiting for the player.");
        }

        _game.Host.Press(Key.Slash);
        var stand = _game.Host.Get("Canvas/StandButton/HintTag");
        for (var naps = 0; !stand.ActiveSelf; naps++)
        {
            if (naps > 30_000)
            {
                throw new InvalidOperationException("The hint never came.");
            }

            Thread.Sleep(1);
            _game.Host.Step();
        }

        if (!_game.Host.Get<HintScript>("Canvas").IsOn)
        {
            throw new InvalidOperationException("The hint is off.");
        }

        _game.Host.Step(10);
    }

    [Benchmark]
    public void OneFrameWithTheHint() => _game.Host.Step();
}
