/*
 * Collects the path's edges and bounds once, then walks the pixel rows where those bounds meet the
 * target area. On each sub-row it sorts the edge crossings by x and makes a span wherever the
 * winding sum is not zero. AddSpan puts partly covered end pixels in coverage and marks the start
 * and stop of the full run between them in delta. A running sum over delta joins the two before
 * the row goes to the visitor.
 */
namespace Velmora.Engine.Drawing;

/// <summary>
/// Turns a path into per-pixel coverage by the non-zero winding rule: each pixel row is sampled
/// on several sub-rows, and each sub-row's spans are added with exact horizontal coverage.
/// </summary>
internal static class PolygonRasterizer
{
    private const int SubRows = 16;

    /// <summary>Receives one pixel row: coverage[i] belongs to pixel (x0 + i, y).</summary>
    public delegate void RowVisitor(int y, int x0, float[] coverage, int count);

    public static void Rasterize(VectorPath path, int width, int height, RowVisitor visit)
    {
        var edges = Edges(path, out var minX, out var minY, out var maxX, out var maxY);
        var x0 = Math.Max(0, (int)MathF.Floor(minX));
        var x1 = Math.Min(width, (int)MathF.Ceiling(maxX) + 1);
        var y0 = Math.Max(0, (int)MathF.Floor(minY));
        var y1 = Math.Min(height, (int)MathF.Ceiling(maxY));
        if (edges.Count == 0 || x1 <= x0 || y1 <= y0)
        {
            return;
        }

        var count = x1 - x0;
        // Spare cells, because a span clamped to the right edge has last equal to count.
        var coverage = new float[count + 2];
        var delta = new float[count + 2];
        var crossings = new List<(float X, int Winding)>();
        for (var y = y0; y < y1; y++)
        {
            Array.Clear(coverage);
            Array.Clear(delta);
            for (var s = 0; s < SubRows; s++)
            {
                var sy = y + (s + 0.5f) / SubRows;
                crossings.Clear();
                foreach (var e in edges)
                {
                    // Half-open, so a vertex joining two edges that run the same way counts once,
                    // not twice.
                    if (sy >= e.Top && sy < e.Bottom)
                    {
                        crossings.Add((e.X + (sy - e.Top) * e.Slope, e.Winding));
                    }
                }

                crossings.Sort((a, b) => a.X.CompareTo(b.X));
                var winding = 0;
                var spanStart = 0f;
                foreach (var (x, turn) in crossings)
                {
                    if (winding == 0)
                    {
                        spanStart = x;
                    }

                    winding += turn;
                    // Turns of 1, 1, -1, -1 give one span from first crossing to last, so overlaps
                    // are not added twice.
                    if (winding == 0)
                    {
                        AddSpan(coverage, delta, spanStart - x0, x - x0, count);
                    }
                }
            }

            var running = 0f;
            for (var i = 0; i < count; i++)
            {
                running += delta[i];
                coverage[i] = Math.Min(1f, (coverage[i] + running) / SubRows);
            }

            // The array is cleared and refilled for the next row, so the visitor must use or copy
            // it before returning.
            visit(y, x0, coverage, count);
        }
    }

    private static void AddSpan(float[] coverage, float[] delta, float from, float to, int count)
    {
        from = Math.Clamp(from, 0f, count);
        to = Math.Clamp(to, 0f, count);
        if (to <= from)
        {
            return;
        }

        var first = (int)from;
        var last = (int)to;
        if (first == last)
        {
            coverage[first] += to - from;
            return;
        }

        // From 1.25 to 3.5: pixel 1 gains 0.75, delta covers pixel 2 alone, pixel 3 gains 0.5.
        coverage[first] += first + 1 - from;
        delta[first + 1] += 1f;
        delta[last] -= 1f;
        coverage[last] += to - last;
    }

    private static List<Edge> Edges(VectorPath path, out float minX, out float minY, out float maxX, out float maxY)
    {
        var edges = new List<Edge>();
        minX = minY = float.MaxValue;
        maxX = maxY = float.MinValue;
        foreach (var c in path.Contours)
        {
            for (var i = 0; i < c.Length; i += 2)
            {
                var (ax, ay) = (c[i], c[i + 1]);
                var j = (i + 2) % c.Length;
                var (bx, by) = (c[j], c[j + 1]);
                minX = Math.Min(minX, ax);
                maxX = Math.Max(maxX, ax);
                minY = Math.Min(minY, ay);
                maxY = Math.Max(maxY, ay);
                // A horizontal edge crosses no sub-row and its slope would divide by zero.
                if (ay != by)
                {
                    edges.Add(ay < by ? new Edge(ax, ay, by, (bx - ax) / (by - ay), 1) : new Edge(bx, by, ay, (ax - bx) / (ay - by), -1));
                }
            }
        }

        return edges;
    }

    /// <summary>
    /// X is the position at Top and moves by Slope per unit of y; Winding is 1 where the contour
    /// runs towards larger y.
    /// </summary>
    private readonly record struct Edge(float X, float Top, float Bottom, float Slope, int Winding);
}
