namespace Velmora.Engine.Drawing;

/// <summary>Colours from a centre (offset 0) out to an ellipse of radii rx, ry (offset 1).</summary>
public sealed class RadialGradient(float cx, float cy, float rx, float ry, GradientStops stops) : Brush
{
    private readonly float _inverseRx = 1f / rx;
    private readonly float _inverseRy = 1f / ry;

    public RadialGradient(float cx, float cy, float radius, params Color[] colors)
        : this(cx, cy, radius, radius, new GradientStops(colors))
    {
    }

    public override Color At(float x, float y)
    {
        var u = (x - cx) * _inverseRx;
        var v = (y - cy) * _inverseRy;
        return stops.At(MathF.Sqrt(u * u + v * v));
    }
}
