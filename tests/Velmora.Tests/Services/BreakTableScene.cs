using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Scenes;
using Velmora.Services;

namespace Velmora.Tests.Services;

/// <summary>The table's side of a rewarded break and nothing else: stubs, the offer script and its window, open.</summary>
public static class BreakTableScene
{
    public const string Name = "BreakTable";
    public const string TablePath = "Table";
    public const string CounterPath = "Counter";

    public static void Build(Game game)
    {
        var table = game.AddRoot(new GameObject(TablePath)).AddComponent<TableStub>();
        var holder = game.AddRoot(new GameObject(CounterPath));
        var counter = holder.AddComponent<MoneyCounterStub>();
        var ads = holder.AddComponent(new RewardedAdsScript { Table = table, Counter = counter });
        var canvas = game.AddRoot(Canvas.Create("Canvas", 0));
        RewardedPopUpBuilder.Add(canvas, ads, table.LossNow).Open();
        SoundManagerObject.Add(game);
    }
}
