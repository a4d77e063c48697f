namespace Velmora.Desktop.Window;

/// <summary>
/// Keeps frames 1/60 s apart by sleeping out the rest of each one, and measures how long the
/// last frame took. It falls back into step after a long frame instead of racing to catch up.
/// </summary>
internal sealed class FramePacer
{
    private const double Period = 1.0 / 60.0;
    private readonly Func<double> _clock;
    private double _frameStart;
    private double _deadline;

    /// <summary>Paces by <paramref name="clock"/>, real seconds from any start.</summary>
    public FramePacer(Func<double> clock)
    {
        _clock = clock;
        _frameStart = clock();
        _deadline = _frameStart + Period;
    }

    /// <summary>Seconds since the last frame began; call at the start of a frame.</summary>
    public float BeginFrame()
    {
        var now = _clock();
        var frameTime = now - _frameStart;
        _frameStart = now;
        return (float)frameTime;
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public void WaitForNextFrame()
    {
        var left = _deadline - _clock();
        if (left > 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(left));
            _deadline += Period;
        }
        else
        {
            _deadline = _clock() + Period;
        }
    }
}
