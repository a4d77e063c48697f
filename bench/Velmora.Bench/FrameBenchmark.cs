using BenchmarkDotNet.Attributes;
using Velmora.Composition;
using Velmora.Ui;

namespace Velmora.Bench;

/// <summary>One frame of a running scene, headless; the allocated column is bytes per frame.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private HeadlessGame _game = null!;

    [Params(SceneNames.MainMenu, SceneNames.Loss, SceneNames.Game)]
    public string Scene { get; set; } = SceneNames.MainMenu;

    [GlobalSetup]
    public void SetUp()
    {
        _game = new HeadlessGame().Load(Scene);

        // Past the start-up work, into the steady state.
        _game.Host.Advance(3);
    }

    [Benchmark]
    public void OneFrame() => _game.Host.Step();
}
