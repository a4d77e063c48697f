using System.Collections.Concurrent;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// Paints the pictures no scene has shown yet into the cache, on a few low-priority threads of
/// its own, so that a scene opened later reads them instead of painting them.
/// </summary>
internal sealed class PaintAhead
{
    private readonly ConcurrentQueue<Sprite> _queue;
    private readonly ConcurrentQueue<string> _failures = new();
    private readonly SpriteBaker _baker;
    private volatile bool _stopped;
    private int _running;

    private PaintAhead(SpriteBaker baker, IEnumerable<Sprite> sprites)
    {
        _baker = baker;
        _queue = new ConcurrentQueue<Sprite>(sprites);
    }

    /// <summary>True while pictures are still being painted.</summary>
    public bool IsRunning => Volatile.Read(ref _running) > 0;

    /// <summary>Starts painting <paramref name="sprites"/> ahead, on at most half the processors.</summary>
    public static PaintAhead Start(SpriteBaker baker, IEnumerable<Sprite> sprites)
    {
        var ahead = new PaintAhead(baker, sprites);
        var threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
        ahead._running = threads;
        for (var i = 0; i < threads; i++)
        {
            new Thread(ahead.Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Velmora paint-ahead" }.Start();
        }

        return ahead;
    }

    /// <summary>Writes what could not be painted to the log; call on the thread that owns the log.</summary>
    public void ReportFailures(Log log)
    {
        while (_failures.TryDequeue(out var failure))
        {
            log.Write(failure);
        }
    }

    /// <summary>Stops after the pictures in hand; nothing half-written is left (the cache writes atomically).</summary>
    public void Stop() => _stopped = true;

    private void Work()
    {
        while (!_stopped && _queue.TryDequeue(out var sprite))
        {
            if (_baker.PaintAhead(sprite) is { } failure)
            {
                _failures.Enqueue(failure);
            }
        }

        Interlocked.Decrement(ref _running);
    }
}
