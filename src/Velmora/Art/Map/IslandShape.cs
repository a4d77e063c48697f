using System.Numerics;

namespace Velmora.Art.Map;

/// <summary>
/// The outline of an island in map units around its centre: a circle roughened by a few waves
/// of the angle, so every island has its own coast. Each outline point keeps one direction from
/// the centre, so rings and fans of it never cross themselves.
/// </summary>
public sealed class IslandShape
{
    private const int Points = 96;
    private readonly float[] _radius = new float[Points];

    /// <param name="radius">The island's mean radius.</param>
    /// <param name="stretch">Width over height.</param>
    /// <param name="seed">Picks the waves of the coast.</param>
    public IslandShape(float radius, float stretch, int seed)
    {
        Stretch = stretch;
        var random = new Random(seed);
        var waves = new (int Count, float Depth, float Phase)[]
        {
            (2, 0.10f, Phase(random)), (3, 0.09f, Phase(random)), (5, 0.06f, Phase(random)),
            (8, 0.035f, Phase(random)), (13, 0.02f, Phase(random)),
        };
        for (var i = 0; i < Points; i++)
        {
            var angle = Angle(i);
            var r = 1f;
            foreach (var (count, depth, phase) in waves)
            {
                r += depth * MathF.Sin(count * angle + phase);
            }

            _radius[i] = radius * r;
        }
    }

    public float Stretch { get; }

    /// <summary>The coast pushed out (or, negative, in) by <paramref name="offset"/> map units.</summary>
    public Vector2 Point(int index, float offset)
    {
        var angle = Angle(index % Points);
        var r = Math.Max(0.05f, _radius[index % Points] + offset);
        return new Vector2(MathF.Cos(angle) * r * Stretch, MathF.Sin(angle) * r);
    }

    /// <summary>The area inside the coast pushed out by <paramref name="offset"/>, as a fan of triangles.</summary>
    public Vector2[] Fill(float offset)
    {
        var triangles = new Vector2[Points * 3];
        for (var i = 0; i < Points; i++)
        {
            triangles[i * 3] = Vector2.Zero;
            triangles[i * 3 + 1] = Point(i, offset);
            triangles[i * 3 + 2] = Point(i + 1, offset);
        }

        return triangles;
    }

    /// <summary>The band between two offsets of the coast, as triangles.</summary>
    public Vector2[] Band(float inner, float outer)
    {
        var triangles = new Vector2[Points * 6];
        for (var i = 0; i < Points; i++)
        {
            var a = Point(i, inner);
            var b = Point(i + 1, inner);
            var c = Point(i, outer);
            var d = Point(i + 1, outer);
            triangles[i * 6] = a;
            triangles[i * 6 + 1] = c;
            triangles[i * 6 + 2] = b;
            triangles[i * 6 + 3] = b;
            triangles[i * 6 + 4] = c;
            triangles[i * 6 + 5] = d;
        }

        return triangles;
    }

    private static float Angle(int index) => index * MathF.Tau / Points;

    private static float Phase(Random random) => (float)(random.NextDouble() * MathF.Tau);
}
