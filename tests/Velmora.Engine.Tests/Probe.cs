/*
 * Notes its hooks and named calls in lists that a test reads back, and starts whatever sequence
 * the test has put in Routine.
 */
using Velmora.Engine.Core;
using Velmora.Engine.Timing;

namespace Velmora.Engine.Tests;

/// <summary>A behaviour that writes down when its hooks and named calls run.</summary>
public sealed class Probe : Behaviour
{
    public List<string> Events { get; } = new();

    public List<double> PingTimes { get; } = new();

    public Func<IEnumerator<Wait>>? Routine { get; set; }

    public Action<Probe>? OnAwake { get; set; }

    protected override void Awake()
    {
        Events.Add("awake");
        OnAwake?.Invoke(this);
    }

    protected override void Start() => Events.Add("start");

    protected override void Update() => Events.Add("update");

    protected override void OnDestroy() => Events.Add("destroy");

    public void Ping()
    {
        Events.Add("ping");
        // Game time, not wall time, so tests can compare it with the host's clock.
        PingTimes.Add(Game.Clock.Time);
    }

    public void Pong() => Events.Add("pong");

    /// <summary>
    /// Routine must be set first; its factory runs again at each call.
    /// </summary>
    public void RunRoutine() => StartSequence(Routine!());
}
