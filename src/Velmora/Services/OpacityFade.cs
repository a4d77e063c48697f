namespace Velmora.Services;

/// <summary>An opacity moving evenly from one value to another over a stretch of time.</summary>
public struct OpacityFade
{
    private float _from;
    private float _to;
    private double _start;
    private float _duration;

    /// <summary>Starts the fade at <paramref name="now"/>; a fade of no length arrives at once.</summary>
    public void Begin(float from, float to, double now, float duration)
    {
        _from = from;
        _to = to;
        _start = now;
        _duration = duration;
    }

    public readonly float At(double now)
    {
        if (_duration <= 0)
        {
            return _to;
        }

        var progress = Math.Clamp((float)((now - _start) / _duration), 0f, 1f);
        return _from + (_to - _from) * progress;
    }
}
