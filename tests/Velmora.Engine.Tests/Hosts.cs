using Velmora.Engine.Core;
using Velmora.Engine.Hosting;

namespace Velmora.Engine.Tests;

/// <summary>Test hosts with small scenes made on the spot.</summary>
public static class Hosts
{
    /// <summary>A host showing a scene "One" whose only object "Holder" carries a <see cref="Probe"/>.</summary>
    public static (TestHost Host, Probe Probe) WithProbe()
    {
        var host = new TestHost();
        host.Game.Scenes.Add("One", game => game.AddRoot(new GameObject("Holder")).AddComponent<Probe>());
        host.Game.Scenes.Add("Two", game => game.AddRoot(new GameObject("Other")));
        host.Load("One");
        return (host, host.Get<Probe>("Holder"));
    }
}
