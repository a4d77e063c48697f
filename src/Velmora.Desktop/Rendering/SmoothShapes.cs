using System.Numerics;
using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Filled and outlined rounded rectangles, circles and triangles with edges anti-aliased by
/// their own geometry: a band one framebuffer pixel wide fades each edge out, so the window
/// needs no multisampling. Everything is drawn with raylib's shapes texture, in its batch.
/// Outlines are wanted convex and counter-clockwise on screen, which is how raylib keeps them.
/// </summary>
internal sealed class SmoothShapes
{
    private const int MaxCornerSegments = 32;
    private readonly Vector2[] _outer = new Vector2[4 * (MaxCornerSegments + 1)];
    private readonly Vector2[] _inner = new Vector2[4 * (MaxCornerSegments + 1)];

    /// <summary>Half the width of the fading band, in window pixels; a framebuffer pixel wide in all.</summary>
    public float Feather { get; set; } = 0.5f;

    public void RoundedRectangle(Rectangle rect, float radius, Color tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || tint.A == 0)
        {
            return;
        }

        var count = Contour(_outer, rect, radius, 0f);
        Fill(_outer.AsSpan(0, count), tint);
    }

    /// <summary>The ring between a rounded rectangle's edge and <paramref name="thickness"/> inside it.</summary>
    public void RoundedOutline(Rectangle rect, float radius, float thickness, Color tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || tint.A == 0)
        {
            return;
        }

        thickness = MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) / 2);
        var count = Contour(_outer, rect, radius, 0f);
        Contour(_inner, rect, radius, thickness);
        Band(_outer.AsSpan(0, count), _inner.AsSpan(0, count), tint);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color tint)
    {
        // Counter-clockwise on a screen whose y points down: the cross product is negative.
        var cross = Cross(a, b, c);
        _outer[0] = a;
        _outer[1] = cross < 0 ? b : c;
        _outer[2] = cross < 0 ? c : b;
        Fill(_outer.AsSpan(0, 3), tint);
    }

    /// <summary>
    /// Triangles filled edge to edge, with a fading band outside each outer edge only, so that
    /// edges shared inside the shape leave no seam. <paramref name="outerEdges"/> holds three
    /// indices per edge: its ends and the third corner of its triangle.
    /// </summary>
    public void Mesh(ReadOnlySpan<Vector2> triangles, ReadOnlySpan<int> outerEdges, Color tint)
    {
        if (tint.A == 0)
        {
            return;
        }

        var clear = new Color(0, 0, 0, 0);
        Begin();
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            if (Cross(a, b, c) > 0)
            {
                (b, c) = (c, b);
            }

            Quad(a, tint, b, tint, c, tint, c, tint);
        }

        for (var e = 0; e + 2 < outerEdges.Length; e += 3)
        {
            var (from, to, opposite) = (triangles[outerEdges[e]], triangles[outerEdges[e + 1]], triangles[outerEdges[e + 2]]);
            var normal = Normal(from, to);
            var band = (Vector2.Dot(normal, opposite - from) > 0 ? -normal : normal) * (2 * Feather);
            if (Cross(from, from + band, to + band) > 0)
            {
                (from, to) = (to, from);
            }

            Quad(from, tint, from + band, clear, to + band, clear, to, tint);
        }

        End();
    }

    // Negative when a, b, c turn counter-clockwise on a screen whose y points down.
    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    // The outline of rect, its corners rounded by radius, moved inward by inset: corner arcs
    // in counter-clockwise order on screen, starting at the top-left corner. Every inset of
    // one rectangle gives the same number of points.
    private static int Contour(Vector2[] points, Rectangle rect, float radius, float inset)
    {
        var r = Math.Clamp(radius, 0f, MathF.Min(rect.Width, rect.Height) / 2);
        var segments = r > 0f ? Math.Clamp((int)MathF.Ceiling(1.2f * MathF.Sqrt(r)), 1, MaxCornerSegments) : 0;
        var arc = MathF.Max(r - inset, 0f);
        var near = new Vector2(rect.X + r, rect.Y + r);
        var far = new Vector2(rect.X + rect.Width - r, rect.Y + rect.Height - r);
        var count = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            // Top-left, bottom-left, bottom-right, top-right; angles fall as the outline turns.
            var left = corner is 0 or 1;
            var top = corner is 0 or 3;
            var centre = new Vector2(left ? near.X : far.X, top ? near.Y : far.Y);
            var start = -MathF.PI / 2 - corner * MathF.PI / 2;
            for (var i = 0; i <= segments; i++)
            {
                if (arc > 0f)
                {
                    var angle = start - i * (MathF.PI / 2) / segments;
                    points[count++] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * arc;
                }
                else
                {
                    // Inset past the corner's radius: the corner is square.
                    var toCorner = inset - r;
                    points[count++] = centre + new Vector2(left ? toCorner : -toCorner, top ? toCorner : -toCorner);
                }
            }
        }

        return count;
    }

    private void Fill(ReadOnlySpan<Vector2> outline, Color tint)
    {
        var clear = new Color(0, 0, 0, 0);
        Begin();
        var centre = Vector2.Zero;
        foreach (var point in outline)
        {
            centre += point;
        }

        centre /= outline.Length;
        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            var (inA, outA) = Offsets(outline, i);
            var (inB, outB) = Offsets(outline, next);
            Quad(centre, tint, inA, tint, inB, tint, inB, tint);
            Quad(inA, tint, outA, clear, outB, clear, inB, tint);
        }

        End();
    }

    private void Band(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, Color tint)
    {
        var clear = new Color(0, 0, 0, 0);
        Begin();
        for (var i = 0; i < outer.Length; i++)
        {
            var next = (i + 1) % outer.Length;
            var (outerInA, outerOutA) = Offsets(outer, i);
            var (outerInB, outerOutB) = Offsets(outer, next);
            var (innerInA, innerOutA) = Offsets(inner, i);
            var (innerInB, innerOutB) = Offsets(inner, next);
            Quad(outerInA, tint, outerOutA, clear, outerOutB, clear, outerInB, tint);
            Quad(innerOutA, tint, outerInA, tint, outerInB, tint, innerOutB, tint);
            Quad(innerInA, clear, innerOutA, tint, innerOutB, tint, innerInB, clear);
        }

        End();
    }

    // The point moved half a feather in and out along its outward mitred normal.
    private (Vector2 In, Vector2 Out) Offsets(ReadOnlySpan<Vector2> outline, int i)
    {
        var point = outline[i];
        var before = outline[(i + outline.Length - 1) % outline.Length];
        var after = outline[(i + 1) % outline.Length];
        var normal = Normal(before, point) + Normal(point, after);
        var length = normal.Length();
        if (length < 1e-4f)
        {
            normal = Normal(before, point);
        }
        else
        {
            normal /= length;

            // Mitre, so the band keeps its width at sharp corners, but never more than double.
            var cosine = Vector2.Dot(normal, Normal(before, point));
            normal /= MathF.Max(cosine, 0.5f);
        }

        return (point - normal * Feather, point + normal * Feather);
    }

    // Outward normal of a counter-clockwise (on screen) edge.
    private static Vector2 Normal(Vector2 from, Vector2 to)
    {
        var edge = to - from;
        var length = edge.Length();
        return length < 1e-6f ? Vector2.Zero : new Vector2(-edge.Y, edge.X) / length;
    }

    private static void Begin()
    {
        var texture = Raylib.GetShapesTexture();
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Normal3f(0, 0, 1);
    }

    private static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Quad(Vector2 a, Color ca, Vector2 b, Color cb, Vector2 c, Color cc, Vector2 d, Color cd)
    {
        var texture = Raylib.GetShapesTexture();
        var white = Raylib.GetShapesTextureRectangle();
        var u = (white.X + white.Width / 2) / texture.Width;
        var v = (white.Y + white.Height / 2) / texture.Height;
        Vertex(a, ca, u, v);
        Vertex(b, cb, u, v);
        Vertex(c, cc, u, v);
        Vertex(d, cd, u, v);
    }

    private static void Vertex(Vector2 point, Color color, float u, float v)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(point.X, point.Y);
    }
}
