using Velmora.Engine.Timing;

namespace Velmora.Engine.Core;

/// <summary>
/// A component with a life of its own. Hooks, in the order the engine calls them:
/// <list type="number">
/// <item><see cref="Awake"/> when its object comes into being (with its scene, on instantiation,
/// or on first activation if it was built inactive);</item>
/// <item><see cref="Start"/> before its first frame;</item>
/// <item><see cref="FixedUpdate"/> every 0.02 s of game time, then <see cref="Update"/> every frame,
/// both only while it is enabled and its object is active;</item>
/// <item><see cref="OnDestroy"/> when its object is destroyed (or its scene unloads).</item>
/// </list>
/// Calls scheduled by name and timed sequences belong to the behaviour and end with its object.
/// </summary>
public abstract class Behaviour : Component
{
    public bool Enabled { get; set; } = true;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Runs the operation named <paramref name="methodName"/> once, in the first frame after the delay.</summary>
    public void Invoke(string methodName, float delay) => Game.Scheduler.Schedule(this, methodName, delay, 0);

    /// <summary>Runs the operation after <paramref name="delay"/>, then every <paramref name="period"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float period)
    {
        if (period <= 0)
        {
            Game.Log.Write($"{GetType().Name}.{methodName} cannot repeat every {period} s; it runs once.");
        }

        Game.Scheduler.Schedule(this, methodName, delay, Math.Max(0, period));
    }

    /// <summary>
    /// Runs <paramref name="action"/> once, in the first frame after <paramref name="delay"/>, in
    /// order with the calls scheduled by name; it dies with this behaviour's object.
    /// </summary>
    public ScheduledAction After(float delay, Action action) => Game.Scheduler.Schedule(this, action, delay);

    /// <summary>Cancels every pending run of the named operation.</summary>
    public void CancelInvoke(string methodName) => Game.Scheduler.Cancel(this, methodName);

    /// <summary>Cancels every pending call of this behaviour.</summary>
    public void CancelInvoke() => Game.Scheduler.CancelAll(this);

    public bool IsInvoking(string methodName) => Game.Scheduler.IsPending(this, methodName);

    /// <summary>Starts a timed sequence; its first step runs inside this call.</summary>
    public Sequence StartSequence(IEnumerator<Wait> routine) => Game.Sequences.Start(this, routine);

    public void StopAllSequences() => Game.Sequences.StopAll(this);

    /// <summary>Finds an object by name or path in the running scene (see <see cref="Game.Find"/>).</summary>
    public GameObject? Find(string nameOrPath) => Game.Find(nameOrPath);

    public void Destroy(GameObject target) => Game.Destroy(target);

    public void Destroy(GameObject target, float seconds) => Game.Destroy(target, seconds);
}
