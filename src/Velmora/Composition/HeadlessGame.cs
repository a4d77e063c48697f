using Velmora.Engine.Hosting;
using Velmora.Engine.Storage;
using Velmora.Platform.Testing;

namespace Velmora.Composition;

/// <summary>
/// Velmora on the test host: the real scenes on a manual clock, with fake outside services.
/// Each one is a fresh run of its own.
/// </summary>
public sealed class HeadlessGame
{
    public HeadlessGame(int seed = 1, IKeyValueStore? store = null)
    {
        Host = new TestHost(seed, store);
        GameSetup.Configure(Host.Game, Platform.Services, new BlankTextPainter());
    }

    public TestHost Host { get; }

    public FakePlatform Platform { get; } = new();

    public HeadlessGame Load(string scene)
    {
        Host.Load(scene);
        return this;
    }
}
