using Velmora.Engine.Core;
using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Timing;

/// <summary>
/// Calls of behaviours' operations by name after a delay, once or repeating. Due calls run
/// by time, then by the order they were made, so runs are deterministic. A call made while
/// due calls are running waits for the next frame.
/// </summary>
internal sealed class Scheduler
{
    private readonly List<ScheduledCall> _calls = new();
    private readonly List<ScheduledCall> _madeWhileRunning = new();
    private readonly Clock _clock;
    private readonly Log _log;
    private long _nextOrder;
    private bool _running;

    public Scheduler(Clock clock, Log log)
    {
        _clock = clock;
        _log = log;
    }

    public int Count => _calls.Count + _madeWhileRunning.Count;

    public void Schedule(Behaviour owner, string name, double delay, double period)
    {
        var method = MethodTable.Resolve(owner.GetType(), name);
        if (method is null)
        {
            _log.Write($"{owner.GetType().Name} has no operation {name} to call by name.");
            return;
        }

        Add(new ScheduledCall(_clock.Time + Math.Max(0, delay), _nextOrder++, owner, name, method, period));
    }

    // A call made while due calls are running waits for the next frame.
    private void Add(ScheduledCall call)
    {
        if (_running)
        {
            _madeWhileRunning.Add(call);
        }
        else
        {
            Insert(call);
        }
    }

    /// <summary>Schedules <paramref name="action"/> of <paramref name="owner"/> once, after <paramref name="delay"/>.</summary>
    public ScheduledAction Schedule(Behaviour owner, Action action, double delay)
    {
        var call = new ScheduledCall(_clock.Time + Math.Max(0, delay), _nextOrder++, owner, action.Method.Name, null, 0, action);
        Add(call);
        return new ScheduledAction(this, call.Order);
    }

    /// <summary>Cancels the scheduled action made as <paramref name="order"/>, if it is still pending.</summary>
    public void Cancel(long order)
    {
        Remove(_calls, order);
        Remove(_madeWhileRunning, order);
    }

    public bool IsPending(long order) => _calls.Exists(call => call.Order == order) || _madeWhileRunning.Exists(call => call.Order == order);

    public void Cancel(Behaviour owner, string name)
    {
        Remove(_calls, owner, name);
        Remove(_madeWhileRunning, owner, name);
    }

    public void CancelAll(Behaviour owner)
    {
        Remove(_calls, owner, null);
        Remove(_madeWhileRunning, owner, null);
    }

    public bool IsPending(Behaviour owner, string name)
    {
        return Any(_calls) || Any(_madeWhileRunning);

        bool Any(List<ScheduledCall> calls)
        {
            for (var i = 0; i < calls.Count; i++)
            {
                if (calls[i].Owner == owner && calls[i].Name == name)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The scheduled-call phase of a frame.</summary>
    public void RunDue()
    {
        _running = true;
        var now = _clock.Time + 1e-9;
        while (_calls.Count > 0 && _calls[0].Due <= now)
        {
            var call = _calls[0];
            _calls.RemoveAt(0);
            if (call.Repeats)
            {
                Insert(call with { Due = call.Due + call.Period });
            }

            if (call.Owner.GameObject.IsDestroyed)
            {
                continue;
            }

            try
            {
                call.Run();
            }
            catch (Exception e)
            {
                _log.Write($"{call.Owner.GetType().Name}.{call.Name} failed: {e}");
            }
        }

        _running = false;
        for (var i = 0; i < _madeWhileRunning.Count; i++)
        {
            Insert(_madeWhileRunning[i]);
        }

        _madeWhileRunning.Clear();
    }

    /// <summary>Removes the owner's calls of a name, or all of them, keeping the order of the rest.</summary>
    private static void Remove(List<ScheduledCall> calls, Behaviour owner, string? name)
    {
        var kept = 0;
        for (var i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            if (call.Owner != owner || (name is not null && call.Name != name))
            {
                calls[kept++] = call;
            }
        }

        calls.RemoveRange(kept, calls.Count - kept);
    }

    private static void Remove(List<ScheduledCall> calls, long order)
    {
        var index = calls.FindIndex(call => call.Order == order);
        if (index >= 0)
        {
            calls.RemoveAt(index);
        }
    }

    private void Insert(ScheduledCall call)
    {
        // Sorted by due time, then by the order made; most calls go at or near the end.
        var index = _calls.Count;
        while (index > 0 && Later(_calls[index - 1], call))
        {
            index--;
        }

        _calls.Insert(index, call);
    }

    private static bool Later(ScheduledCall a, ScheduledCall b) => a.Due > b.Due || (a.Due == b.Due && a.Order > b.Order);
}
