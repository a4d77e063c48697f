using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Composition;
using Velmora.Engine.Hosting;
using Velmora.Engine.Input;

namespace Velmora.Bench;

/// <summary>
/// One frame of the campaign map on a store file, with every casino owned and its "Upgrade"
/// badge bobbing: left alone, and with a finger dragging the map, which stores the view (two
/// keys and a save) every frame; with the wall clock standing, or running with the frames so
/// that the twelve casinos' income is credited at every check (each credit writes a new time
/// stamp and a new earnings line). The allocated column is bytes per frame.
/// </summary>
[MemoryDiagnoser]
public class MapFrameBenchmark
{
    private static readonly Vector2 FingerAt = new(640, 420);
    private static readonly Vector2 FingerStep = new(3, 2);
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(TestHost.FrameTime);

    private OwnedMap _map = null!;
    private HeadlessGame _game = null!;
    private bool _swing;

    [Params(false, true)]
    public bool Dragging { get; set; }

    [Params(false, true)]
    public bool IncomeDue { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        _map = new OwnedMap();
        _game = _map.Game;

        // Past the start-up work, the first accrual and the badges' first rise, into the steady state.
        _game.Host.Advance(3);
        if (Dragging)
        {
            _game.Host.Game.Input.AddTouch(new Touch(0, PointerPhase.Began, FingerAt, Vector2.Zero));
            _game.Host.Step();
        }
    }

    [GlobalCleanup]
    public void CleanUp() => _map.Dispose();

    [Benchmark]
    public void OneFrame()
    {
        if (IncomeDue)
        {
            _game.Platform.Clock.Now += FrameTime;
        }

        if (Dragging)
        {
            // The finger swings to and fro, so the view stays inside its bounds however long the run.
            _swing = !_swing;
            var delta = _swing ? FingerStep : -FingerStep;
            _game.Host.Game.Input.AddTouch(new Touch(0, PointerPhase.Moved, FingerAt + (_swing ? FingerStep : Vector2.Zero), delta));
        }

        _game.Host.Step();
    }
}
