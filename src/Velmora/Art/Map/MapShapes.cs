using System.Numerics;

namespace Velmora.Art.Map;

/// <summary>Plain shapes of the painted map in map units, as triangles.</summary>
public static class MapShapes
{
    /// <summary>A rectangle from its centre and size.</summary>
    public static Vector2[] Rectangle(Vector2 centre, Vector2 size)
    {
        var h = size / 2;
        var a = centre + new Vector2(-h.X, -h.Y);
        var b = centre + new Vector2(h.X, -h.Y);
        var c = centre + new Vector2(h.X, h.Y);
        var d = centre + new Vector2(-h.X, h.Y);
        return [a, b, c, a, c, d];
    }

    /// <summary>A grid of thin lines every <paramref name="spacing"/> units over an area, for the chart's sea.</summary>
    public static Vector2[] Grid(Vector2 centre, Vector2 size, float spacing, float thickness)
    {
        var lines = new List<Vector2>();
        for (var x = centre.X - size.X / 2; x <= centre.X + size.X / 2; x += spacing)
        {
            lines.AddRange(Rectangle(new Vector2(x, centre.Y), new Vector2(thickness, size.Y)));
        }

        for (var y = centre.Y - size.Y / 2; y <= centre.Y + size.Y / 2; y += spacing)
        {
            lines.AddRange(Rectangle(new Vector2(centre.X, y), new Vector2(size.X, thickness)));
        }

        return lines.ToArray();
    }

    /// <summary>A rectangle with rounded corners, as a fan of triangles from its centre.</summary>
    public static Vector2[] RoundedRectangle(Vector2 centre, Vector2 size, float radius)
    {
        const int cornerSteps = 8;
        var inner = size / 2 - new Vector2(radius);
        var outline = new Vector2[cornerSteps * 4];
        for (var corner = 0; corner < 4; corner++)
        {
            var at = centre + new Vector2(corner is 0 or 3 ? inner.X : -inner.X, corner < 2 ? inner.Y : -inner.Y);
            for (var step = 0; step < cornerSteps; step++)
            {
                var angle = (corner + step / (float)(cornerSteps - 1)) * MathF.PI / 2;
                outline[corner * cornerSteps + step] = at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            }
        }

        var triangles = new Vector2[outline.Length * 3];
        for (var i = 0; i < outline.Length; i++)
        {
            triangles[i * 3] = centre;
            triangles[i * 3 + 1] = outline[i];
            triangles[i * 3 + 2] = outline[(i + 1) % outline.Length];
        }

        return triangles;
    }
}
