/*
 * Steps an iterator and records the wait it yields, stamped with the frame, time and fixed-step
 * count of that moment. SequenceRunner calls Advance once at the start, then again when IsDue
 * holds against those stamps. Advance does not check IsDue itself, so its caller must. A sequence
 * that has stopped running never resumes.
 */
using Velmora.Engine.Core;

namespace Velmora.Engine.Timing;

/// <summary>
/// A running timed sequence: an iterator that yields what it waits for. Its owner's
/// object ending ends it too.
/// </summary>
public sealed class Sequence
{
    private readonly IEnumerator<Wait> _routine;
    private Wait _wait;
    private int _yieldFrame;
    private double _yieldTime;
    private long _yieldFixedStep;

    internal Sequence(Behaviour owner, IEnumerator<Wait> routine)
    {
        Owner = owner;
        _routine = routine;
    }

    public Behaviour Owner { get; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// Only clears the flag, so a step already in progress still runs to its next yield.
    /// </summary>
    public void Stop() => IsRunning = false;

    internal bool WaitsForFixedStep => _wait.Kind == WaitKind.FixedStep;

    /// <summary>
    /// Counts compare strictly: a NextFrame yielded in frame 7 is due from frame 8. The 1e-9
    /// absorbs rounding in times.
    /// </summary>
    internal bool IsDue(Clock clock) => _wait.Kind switch
    {
        WaitKind.NextFrame => clock.FrameCount > _yieldFrame,
        WaitKind.Seconds => clock.Time + 1e-9 >= _yieldTime + _wait.Duration,
        WaitKind.RealSeconds => clock.UnscaledTime + 1e-9 >= _yieldTime + _wait.Duration,
        WaitKind.FixedStep => clock.FixedStepCount > _yieldFixedStep,
        _ => true,
    };

    /// <summary>Runs the next step; logs and ends the sequence if the step throws.</summary>
    internal void Advance(Clock clock, Diagnostics.Log log)
    {
        if (!IsRunning)
        {
            return;
        }

        try
        {
            if (!_routine.MoveNext())
            {
                IsRunning = false;
                return;
            }
        }
        catch (Exception e)
        {
            IsRunning = false;
            log.Write($"Sequence of {Owner.GetType().Name} on '{Owner.GameObject.Path}' failed: {e}");
            return;
        }

        _wait = _routine.Current;
        _yieldFrame = clock.FrameCount;
        // Must be the same clock IsDue reads for this kind.
        _yieldTime = _wait.Kind == WaitKind.RealSeconds ? clock.UnscaledTime : clock.Time;
        _yieldFixedStep = clock.FixedStepCount;
    }
}
