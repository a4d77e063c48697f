using Velmora.Blackjack.Odds;
using Velmora.Engine.Hosting;
using Velmora.Engine.Storage;
using Velmora.Platform.Testing;

namespace Velmora.Composition;

/// <summary>
/// Velmora on the test host: the real scenes on a manual clock, with fake outside services.
/// Each one is a fresh run of its own; they share one memory of the odds, which are the same for
/// every game, so that the many games of a test run work out each table's odds once.
/// </summary>
public sealed class HeadlessGame
{
    private static readonly OddsCache SharedOdds = new();

    public HeadlessGame(int seed = 1, IKeyValueStore? store = null)
    {
        Host = new TestHost(seed, store);
        GameSetup.Configure(Host.Game, Platform.Services, new BlankTextPainter(), SharedOdds);
    }

    public TestHost Host { get; }

    public FakePlatform Platform { get; } = new();

    public HeadlessGame Load(string scene)
    {
        Host.Load(scene);
        return this;
    }
}
