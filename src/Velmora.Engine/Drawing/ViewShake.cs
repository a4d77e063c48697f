using System.Numerics;

namespace Velmora.Engine.Drawing;

/// <summary>
/// The desktop's vibration: a short shake of the whole view. The renderer offsets the
/// picture by <see cref="Offset"/>.
/// </summary>
public sealed class ViewShake
{
    private const float Duration = 0.25f;
    private const float Amplitude = 7f;
    private float _left;
    private float _phase;

    /// <summary>Offset in reference pixels for this frame.</summary>
    public Vector2 Offset { get; private set; }

    public bool IsShaking => _left > 0;

    public void Shake() => _left = Duration;

    internal void Advance(float realDelta)
    {
        if (_left <= 0)
        {
            Offset = Vector2.Zero;
            return;
        }

        _left = MathF.Max(0, _left - realDelta);
        _phase += realDelta * 90f;
        var strength = Amplitude * (_left / Duration);
        Offset = new Vector2(MathF.Sin(_phase) * strength, MathF.Cos(_phase * 1.3f) * strength * 0.5f);
    }
}
