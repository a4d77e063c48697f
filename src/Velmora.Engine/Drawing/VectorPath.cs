namespace Velmora.Engine.Drawing;

/// <summary>
/// A filled outline made of closed polygons (already flattened), filled by the non-zero winding
/// rule. Build one with <see cref="PathBuilder"/>; it never changes afterwards.
/// </summary>
public sealed class VectorPath
{
    internal VectorPath(IReadOnlyList<float[]> contours) => Contours = contours;

    /// <summary>Each contour as x, y pairs; the last point joins the first.</summary>
    public IReadOnlyList<float[]> Contours { get; }

    public VectorPath Transformed(Affine map)
    {
        var result = new List<float[]>(Contours.Count);
        foreach (var contour in Contours)
        {
            var moved = new float[contour.Length];
            for (var i = 0; i < contour.Length; i += 2)
            {
                (moved[i], moved[i + 1]) = map.Apply(contour[i], contour[i + 1]);
            }

            result.Add(moved);
        }

        return new VectorPath(result);
    }

    /// <summary>
    /// A copy whose contours all turn the same way, so that overlapping pieces fill as one shape
    /// under the non-zero rule (a club from three circles and a stem).
    /// </summary>
    public VectorPath AsUnion() => new(Contours.Select(c => SignedArea(c) < 0f ? Reversed(c) : c).ToList());

    /// <summary>This path's contours followed by those of <paramref name="other"/>.</summary>
    public VectorPath With(VectorPath other) => new(Contours.Concat(other.Contours).ToList());

    private static float SignedArea(float[] c)
    {
        var area = 0f;
        for (var i = 0; i < c.Length; i += 2)
        {
            var j = (i + 2) % c.Length;
            area += c[i] * c[j + 1] - c[j] * c[i + 1];
        }

        return area;
    }

    private static float[] Reversed(float[] c)
    {
        var reversed = new float[c.Length];
        for (var i = 0; i < c.Length; i += 2)
        {
            reversed[c.Length - 2 - i] = c[i];
            reversed[c.Length - 1 - i] = c[i + 1];
        }

        return reversed;
    }
}
