namespace Velmora.Engine.Drawing;

/// <summary>Signed distances (negative inside, in pixels) to the basic shapes the canvas fills.</summary>
public static class Distance
{
    public static float Circle(float x, float y, float cx, float cy, float radius) =>
        Length(x - cx, y - cy) - radius;

    /// <summary>An ellipse; the distance is approximate away from the edge, which is all anti-aliasing needs.</summary>
    public static float Ellipse(float x, float y, float cx, float cy, float rx, float ry)
    {
        var u = (x - cx) / rx;
        var v = (y - cy) / ry;
        var k0 = Length(u, v);
        var k1 = Length(u / rx, v / ry);
        return k1 <= 0f ? -Math.Min(rx, ry) : k0 * (k0 - 1f) / k1;
    }

    public static float RoundedRect(float x, float y, float left, float top, float width, float height, float radius)
    {
        var halfW = width / 2f;
        var halfH = height / 2f;
        radius = Math.Min(radius, Math.Min(halfW, halfH));
        var qx = MathF.Abs(x - left - halfW) - halfW + radius;
        var qy = MathF.Abs(y - top - halfH) - halfH + radius;
        return Length(Math.Max(qx, 0f), Math.Max(qy, 0f)) + Math.Min(Math.Max(qx, qy), 0f) - radius;
    }

    /// <summary>Distance to the segment from (x0, y0) to (x1, y1).</summary>
    public static float Segment(float x, float y, float x0, float y0, float x1, float y1)
    {
        var dx = x1 - x0;
        var dy = y1 - y0;
        var lengthSquared = dx * dx + dy * dy;
        var t = lengthSquared <= 0f ? 0f : Math.Clamp(((x - x0) * dx + (y - y0) * dy) / lengthSquared, 0f, 1f);
        return Length(x - x0 - t * dx, y - y0 - t * dy);
    }

    public static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);
}
