using BenchmarkDotNet.Attributes;
using Velmora.Blackjack.Round;
using Velmora.Composition;
using Velmora.Profile;
using Velmora.Table;
using Velmora.Ui;

namespace Velmora.Bench;

/// <summary>
/// Frames of the table's shuffle show, up to the shuffle itself 1.65 s after the game start; the
/// allocated column is bytes per frame. Both start after the game's first two frames, which clear
/// the last game's chips away. "Gathering" covers the frames while the cards fly in, "WholeShow"
/// also the start of the 51 return flights at 0.75 s and the last game's cards leaving at 1 s.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class ShuffleShowBenchmark
{
    private const int FirstFrames = 2;

    // Up to 1.65 s at 60 frames a second, less the frame in which the shuffle runs and the deal begins.
    private const int ShowFrames = 98 - FirstFrames;

    // Up to just before the return half at 0.75 s.
    private const int GatheringFrames = 44 - FirstFrames;

    private HeadlessGame _game = null!;
    private Dealer _dealer = null!;

    [GlobalSetup]
    public void SetUp()
    {
        _game = new HeadlessGame();
        _game.Host.Store.SetInt(CampaignKeys.IsQuickPlay, 1);
        _game.Host.Store.SetInt(CurrencyKeys.PlayerMoneyNow, 1_000_000_000);
        _game.Host.Store.SetInt(QuickPlayKeys.ShuffleEverytime, 1);
        _game.Load(SceneNames.Game);
        _dealer = _game.Host.Get<Dealer>(Dealer.ObjectName);
    }

    [IterationSetup]
    public void StartShow()
    {
        var host = _game.Host;
        while (!_dealer.Buttons.NewBet.GameObject.ActiveSelf)
        {
            if (_dealer.Buttons.Stand.CanOperate && _dealer.Round?.Phase == RoundPhase.PlayerTurn)
            {
                _dealer.Buttons.Stand.Click();
            }

            host.Step();
        }

        _dealer.Buttons.NewBet.Click();
        host.Step(FirstFrames);
        host.Log.Clear();
    }

    [Benchmark(OperationsPerInvoke = GatheringFrames)]
    public void Gathering() => _game.Host.Step(GatheringFrames);

    [Benchmark(OperationsPerInvoke = ShowFrames)]
    public void WholeShow() => _game.Host.Step(ShowFrames);
}
