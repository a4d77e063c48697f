using System.Collections.Concurrent;
using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Core;

/// <summary>
/// Work handed to the game's own thread from any other: each frame runs what was posted before
/// it began, in the order posted, so an answer that arrives on another thread is seen by the
/// game as part of a frame, never in the middle of one.
/// </summary>
internal sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _posted = new();

    public int Count => _posted.Count;

    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs the work posted so far; what it posts in turn waits for the next frame.</summary>
    public void RunPosted(Log log)
    {
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                log.Write($"Work posted to the game's thread failed: {e}");
            }
        }
    }
}
