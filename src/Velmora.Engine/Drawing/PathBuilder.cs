namespace Velmora.Engine.Drawing;

/// <summary>Builds a <see cref="VectorPath"/> from lines, curves and arcs, flattening curves as it goes.</summary>
public sealed class PathBuilder
{
    private const int CurveSteps = 24;

    private readonly List<float[]> _contours = new();
    private readonly List<float> _current = new();
    private float _x;
    private float _y;

    public PathBuilder MoveTo(float x, float y)
    {
        Close();
        return Point(x, y);
    }

    public PathBuilder LineTo(float x, float y) => Point(x, y);

    public PathBuilder QuadTo(float cx, float cy, float x, float y)
    {
        var (x0, y0) = (_x, _y);
        for (var i = 1; i <= CurveSteps; i++)
        {
            var t = i / (float)CurveSteps;
            var u = 1f - t;
            Point(u * u * x0 + 2f * u * t * cx + t * t * x, u * u * y0 + 2f * u * t * cy + t * t * y);
        }

        return this;
    }

    public PathBuilder CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        var (x0, y0) = (_x, _y);
        for (var i = 1; i <= CurveSteps; i++)
        {
            var t = i / (float)CurveSteps;
            var u = 1f - t;
            var a = u * u * u;
            var b = 3f * u * u * t;
            var c = 3f * u * t * t;
            var d = t * t * t;
            Point(a * x0 + b * c1x + c * c2x + d * x, a * y0 + b * c1y + c * c2y + d * y);
        }

        return this;
    }

    /// <summary>
    /// An arc of the circle around (cx, cy) from angle <paramref name="from"/> to <paramref name="to"/>
    /// in radians (0 points right, positive turns clockwise on screen); joined to the current point by a line.
    /// </summary>
    public PathBuilder Arc(float cx, float cy, float radius, float from, float to)
    {
        var steps = Math.Max(4, (int)MathF.Ceiling(MathF.Abs(to - from) / (MathF.PI * 2f) * 96f));
        for (var i = 0; i <= steps; i++)
        {
            var angle = from + (to - from) * i / steps;
            Point(cx + MathF.Cos(angle) * radius, cy + MathF.Sin(angle) * radius);
        }

        return this;
    }

    /// <summary>Closes the current contour; the next point starts a new one.</summary>
    public PathBuilder Close()
    {
        if (_current.Count >= 6)
        {
            _contours.Add(_current.ToArray());
        }

        _current.Clear();
        return this;
    }

    public VectorPath Build()
    {
        Close();
        return new VectorPath(_contours.ToList());
    }

    /// <summary>A closed polygon through the given x, y pairs.</summary>
    public static VectorPath Polygon(params float[] points)
    {
        var builder = new PathBuilder();
        builder.MoveTo(points[0], points[1]);
        for (var i = 2; i < points.Length; i += 2)
        {
            builder.LineTo(points[i], points[i + 1]);
        }

        return builder.Build();
    }

    private PathBuilder Point(float x, float y)
    {
        _current.Add(x);
        _current.Add(y);
        (_x, _y) = (x, y);
        return this;
    }
}
