namespace Velmora.Engine.Drawing;

public sealed partial class PixelCanvas
{
    public void FillRect(float x, float y, float width, float height, Brush brush) =>
        FillRoundedRect(x, y, width, height, 0f, brush);

    public void FillRoundedRect(float x, float y, float width, float height, float radius, Brush brush) =>
        FillDistance(x, y, x + width, y + height, (px, py) => Distance.RoundedRect(px, py, x, y, width, height, radius), brush);

    /// <summary>A border of <paramref name="thickness"/> that lies just inside the rounded rectangle.</summary>
    public void StrokeRoundedRect(float x, float y, float width, float height, float radius, float thickness, Brush brush)
    {
        var half = thickness / 2f;
        FillDistance(x, y, x + width, y + height,
            (px, py) => MathF.Abs(Distance.RoundedRect(px, py, x + half, y + half, width - thickness, height - thickness, radius - half)) - half,
            brush);
    }

    public void FillCircle(float cx, float cy, float radius, Brush brush) =>
        FillDistance(cx - radius, cy - radius, cx + radius, cy + radius, (px, py) => Distance.Circle(px, py, cx, cy, radius), brush);

    /// <summary>A ring of <paramref name="thickness"/> centred on the circle of <paramref name="radius"/>.</summary>
    public void StrokeCircle(float cx, float cy, float radius, float thickness, Brush brush)
    {
        var outer = radius + thickness / 2f;
        FillDistance(cx - outer, cy - outer, cx + outer, cy + outer,
            (px, py) => MathF.Abs(Distance.Circle(px, py, cx, cy, radius)) - thickness / 2f, brush);
    }

    public void FillEllipse(float cx, float cy, float rx, float ry, Brush brush) =>
        FillDistance(cx - rx, cy - ry, cx + rx, cy + ry, (px, py) => Distance.Ellipse(px, py, cx, cy, rx, ry), brush);

    public void StrokeEllipse(float cx, float cy, float rx, float ry, float thickness, Brush brush)
    {
        var half = thickness / 2f;
        FillDistance(cx - rx - half, cy - ry - half, cx + rx + half, cy + ry + half,
            (px, py) => MathF.Abs(Distance.Ellipse(px, py, cx, cy, rx, ry)) - half, brush);
    }

    /// <summary>A straight line of <paramref name="thickness"/> with round ends.</summary>
    public void DrawLine(float x0, float y0, float x1, float y1, float thickness, Brush brush)
    {
        var half = thickness / 2f;

        // A pixel the line touches has its centre within this of a point of the line.
        var reach = half + 0.5f;
        FillDistance(Math.Min(x0, x1) - half, Math.Min(y0, y1) - half, Math.Max(x0, x1) + half, Math.Max(y0, y1) + half,
            py => LineReach(x0, y0, x1, y1, py - reach, py + reach, reach),
            (px, py) => Distance.Segment(px, py, x0, y0, x1, y1) - half, brush);
    }

    // Where the line lies across the rows from top to bottom, widened by reach on both sides.
    private static (float Left, float Right) LineReach(float x0, float y0, float x1, float y1, float top, float bottom, float reach)
    {
        if (y0 == y1)
        {
            return (Math.Min(x0, x1) - reach, Math.Max(x0, x1) + reach);
        }

        var a = x0 + Math.Clamp((top - y0) / (y1 - y0), 0f, 1f) * (x1 - x0);
        var b = x0 + Math.Clamp((bottom - y0) / (y1 - y0), 0f, 1f) * (x1 - x0);
        return (Math.Min(a, b) - reach, Math.Max(a, b) + reach);
    }

    /// <summary>A band of the ring between two radii, from angle <paramref name="from"/> to <paramref name="to"/> (radians, clockwise).</summary>
    public void FillRingSector(float cx, float cy, float innerRadius, float outerRadius, float from, float to, Brush brush) =>
        FillPath(new PathBuilder().Arc(cx, cy, outerRadius, from, to).Arc(cx, cy, innerRadius, to, from).Build(), brush);

    /// <summary>Fills a path by the non-zero winding rule.</summary>
    public void FillPath(VectorPath path, Brush brush) =>
        PolygonRasterizer.Rasterize(path, _width, _height, (y, x0, coverage, count) =>
        {
            var py = y + 0.5f;
            for (var i = 0; i < count; i++)
            {
                if (coverage[i] > 0f)
                {
                    Blend(x0 + i, y, brush.At(x0 + i + 0.5f, py), coverage[i]);
                }
            }
        });

    /// <summary>Fills the closed polygon through the given x, y pairs.</summary>
    public void FillPolygon(Brush brush, params float[] points) => FillPath(PathBuilder.Polygon(points), brush);
}
