using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Desktop;
using Velmora.Engine.Hosting;
using Velmora.Profile;

namespace Velmora.Bench;

/// <summary>
/// One frame of the campaign map drawn in a real window (the display's GL; under Xvfb, software),
/// with every casino owned and its "Upgrade" badge bobbing: left alone, and with the view moving
/// every frame as a finger's drag moves it, to and fro, the view stored each time. The time is the
/// window's whole frame: the game's step, the look at the frame, the drawing and the swap. Needs an
/// X display (DISPLAY); the allocated column is bytes per frame.
/// </summary>
[MemoryDiagnoser]
public class DrawnMapFrameBenchmark
{
    // Ten window pixels a frame at the map's first zoom, about as fast as a hand drags it.
    private const float StepUnits = 0.14f;
    private const int StepsEachWay = 30;

    private OwnedMap _map = null!;
    private DesktopSession _session = null!;
    private int _step;

    [Params(false, true)]
    public bool Dragging { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            throw new InvalidOperationException("DrawnMapFrameBenchmark draws in a window: run it under an X display (xvfb-run works).");
        }

        _map = new OwnedMap();
        _session = DesktopHost.Open(_map.Game.Host.Game, new DesktopOptions());

        // Past the start-up work, the pictures' baking and the badges' first rise, into the steady state.
        for (var i = 0; i < 180; i++)
        {
            _session.RunFrame(TestHost.FrameTime);
        }
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        _session.Dispose();
        _map.Dispose();
    }

    [Benchmark]
    public void OneFrame()
    {
        if (Dragging)
        {
            var camera = _session.Game.MainCamera!.Transform;
            var way = _step++ / StepsEachWay % 2 == 0 ? 1 : -1;
            camera.LocalPosition += new Vector2(way * StepUnits, way * StepUnits * 0.4f);
            _map.Store.SetFloat(CampaignKeys.CamX, camera.LocalPosition.X);
            _map.Store.SetFloat(CampaignKeys.CamY, camera.LocalPosition.Y);
            _map.Store.Save();
        }

        _session.RunFrame(TestHost.FrameTime);
    }
}
