using System.Numerics;
using Velmora.Engine.Audio;
using Velmora.Engine.Core;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Input;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;

namespace Velmora.Engine.Hosting;

/// <summary>
/// Runs the game headless on a manual clock: time moves only when a test steps it, in whole
/// frames. Presses reach controls the way the player's would, the log is captured, the store
/// is in memory unless one is given, sounds are recorded instead of played and the random
/// numbers are seeded.
/// </summary>
public sealed class TestHost
{
    /// <summary>Length of one headless frame.</summary>
    public const float FrameTime = 1f / 60f;

    public TestHost(int seed = 1, IKeyValueStore? store = null)
    {
        Store = store ?? new MemoryStore();
        var log = new Log();
        log.Attach(Log);
        Game? game = null;
        Audio = new SilentAudio(() => game?.Clock.UnscaledTime ?? 0, recordPlays: true);
        Game = game = new Game(Store, log, new GameRandom(seed), Audio);
    }

    public Game Game { get; }

    public IKeyValueStore Store { get; }

    public CapturedLog Log { get; } = new();

    /// <summary>Clips the game started, in order.</summary>
    public SilentAudio Audio { get; }

    public double Time => Game.Clock.Time;

    /// <summary>Loads a scene at once, as the first scene of a run.</summary>
    public TestHost Load(string scene)
    {
        Game.LoadSceneNow(scene);
        return this;
    }

    /// <summary>Runs whole frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.Step(FrameTime);
        }
    }

    /// <summary>Runs as many frames as cover <paramref name="seconds"/> of time.</summary>
    public void Advance(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-6));

    /// <summary>Runs frames until <paramref name="done"/> holds, for at most <paramref name="maxSeconds"/>.</summary>
    public bool RunUntil(Func<bool> done, double maxSeconds = 60)
    {
        var frames = (int)Math.Ceiling(maxSeconds / FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (done())
            {
                return true;
            }

            Step();
        }

        return done();
    }

    public GameObject? Find(string path) => Game.Find(path);

    public GameObject Get(string path) => Find(path) ?? throw new InvalidOperationException($"No object at '{path}'.");

    public T Get<T>(string path) where T : class =>
        Get(path).GetComponent<T>() ?? throw new InvalidOperationException($"'{path}' has no {typeof(T).Name}.");

    /// <summary>The text at a path.</summary>
    public string Text(string path) => Get<Text>(path).Value;

    /// <summary>
    /// Presses the control at a path as a click would (a button, a toggle or a drop-down's
    /// opener), then runs one frame. Returns whether the control took the press.
    /// </summary>
    public bool Click(string path)
    {
        var target = Get(path);
        var taken = target.GetComponent<Selectable>() switch
        {
            Button button => button.Click(),
            Toggle toggle => toggle.Click(),
            Dropdown dropdown => dropdown.Click(),
            _ => throw new InvalidOperationException($"'{path}' is not a control that can be clicked."),
        };
        Step();
        return taken;
    }

    /// <summary>Picks an item of the drop-down at a path, then runs one frame.</summary>
    public bool Choose(string path, int index)
    {
        var taken = Get<Dropdown>(path).Choose(index);
        Step();
        return taken;
    }

    /// <summary>Presses a key for one frame.</summary>
    public void Press(Key key)
    {
        Game.Input.PressKey(key);
        Step();
        Game.Input.ReleaseKey(key);
    }

    /// <summary>Types <paramref name="text"/> in one frame ('\b' for Backspace).</summary>
    public void Type(string text)
    {
        foreach (var character in text)
        {
            Game.Input.AddTyped(character);
        }

        Step();
    }

    /// <summary>A tap of the pointer at a canvas point: down in one frame, up in the next.</summary>
    public void Tap(Vector2 canvasPoint)
    {
        Game.Input.SetPointer(canvasPoint, canvasPoint, down: true);
        Step();
        Game.Input.SetPointer(canvasPoint, canvasPoint, down: false);
        Step();
    }

    /// <summary>A tap so short that its press and release both come before the next frame, which runs.</summary>
    public void TapWithinFrame(Vector2 canvasPoint)
    {
        Game.Input.SetPointer(canvasPoint, canvasPoint, down: true);
        Game.Input.SetPointer(canvasPoint, canvasPoint, down: false);
        Step();
    }
}
