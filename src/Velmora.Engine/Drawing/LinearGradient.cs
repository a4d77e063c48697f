namespace Velmora.Engine.Drawing;

/// <summary>Colours along the line from (x0, y0) to (x1, y1), constant across it.</summary>
public sealed class LinearGradient : Brush
{
    private readonly float _x0;
    private readonly float _y0;
    private readonly float _dx;
    private readonly float _dy;
    private readonly GradientStops _stops;

    public LinearGradient(float x0, float y0, float x1, float y1, GradientStops stops)
    {
        _x0 = x0;
        _y0 = y0;
        var lengthSquared = (x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0);
        _dx = lengthSquared > 0f ? (x1 - x0) / lengthSquared : 0f;
        _dy = lengthSquared > 0f ? (y1 - y0) / lengthSquared : 0f;
        _stops = stops;
    }

    public LinearGradient(float x0, float y0, float x1, float y1, Color from, Color to)
        : this(x0, y0, x1, y1, new GradientStops(from, to))
    {
    }

    /// <summary>Top to bottom over the rows y0 to y1.</summary>
    public static LinearGradient Vertical(float y0, float y1, params Color[] colors) =>
        new(0f, y0, 0f, y1, new GradientStops(colors));

    public override Color At(float x, float y) => _stops.At((x - _x0) * _dx + (y - _y0) * _dy);
}
