using Velmora.Engine.Audio;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;
using Velmora.Engine.Input;
using Velmora.Engine.Scenes;
using Velmora.Engine.Storage;
using Velmora.Engine.Timing;
using Velmora.Engine.UI;

namespace Velmora.Engine.Core;

/// <summary>
/// The running game: the objects of the scene on show, the clock that drives them and the
/// services they use. A host creates it, then calls <see cref="Step"/> once per frame.
/// </summary>
public sealed partial class Game
{
    public Game(IKeyValueStore store, Log log, GameRandom random, IAudioDevice? audio = null)
    {
        Store = store;
        Log = log;
        Random = random;
        Clock = new Clock();
        Audio = audio ?? new SilentAudio(() => Clock.UnscaledTime);
        Scheduler = new Scheduler(Clock, log);
        Sequences = new SequenceRunner(Clock, log);
        Scenes = new SceneRegistry();
        Ui = new UiSystem(this);
    }

    public Clock Clock { get; }

    public Log Log { get; }

    public GameRandom Random { get; }

    public IKeyValueStore Store { get; }

    public IAudioDevice Audio { get; }

    public InputState Input { get; } = new();

    public UiSystem Ui { get; }

    public SpriteLibrary Sprites { get; } = new();

    public ViewShake View { get; } = new();

    /// <summary>The window's shape, which the host reports before each frame.</summary>
    public ScreenArea Screen { get; } = new();

    public ServiceRegistry Services { get; } = new();

    public SceneRegistry Scenes { get; }

    /// <summary>The camera that shows the world, once a scene has one.</summary>
    public Camera? MainCamera { get; internal set; }

    /// <summary>Name of the scene on show; empty before the first load.</summary>
    public string SceneName { get; private set; } = "";

    /// <summary>Whether the game's window has the focus; the host sets it every frame (headless, it stays true).</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>Set when the game asks to close; the host saves and closes the window.</summary>
    public bool QuitRequested { get; private set; }

    internal Scheduler Scheduler { get; }

    private readonly MainThreadQueue _posted = new();

    /// <summary>
    /// Hands <paramref name="action"/> to the game's thread from any thread: it runs early in the
    /// next frame, after input, in the order posted.
    /// </summary>
    public void Post(Action action) => _posted.Post(action);

    /// <summary>Work posted and not yet run.</summary>
    public int PendingPostCount => _posted.Count;

    /// <summary>
    /// Calls <paramref name="then"/> on the game's thread with <paramref name="task"/> once it is
    /// done: at once when it is done already, else early in the first frame after it is.
    /// </summary>
    public void WhenDone<T>(Task<T> task, Action<Task<T>> then)
    {
        if (task.IsCompleted)
        {
            then(task);
            return;
        }

        task.ContinueWith(done => Post(() => then(done)), TaskScheduler.Default);
    }

    internal SequenceRunner Sequences { get; }

    /// <summary>Pending scheduled calls, for checks and benchmarks.</summary>
    public int PendingCallCount => Scheduler.Count;

    /// <summary>Running timed sequences, for checks and benchmarks.</summary>
    public int RunningSequenceCount => Sequences.Count;

    public void Quit() => QuitRequested = true;
}
