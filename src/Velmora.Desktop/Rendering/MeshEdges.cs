using System.Numerics;
using System.Runtime.CompilerServices;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// The outer edges of a shape made of triangles: those that belong to one triangle only. Found
/// once per triangle list and kept for as long as the list lives.
/// </summary>
internal static class MeshEdges
{
    private static readonly ConditionalWeakTable<Vector2[], int[]> Known = new();

    /// <summary>Three indices per outer edge: its two ends and the third corner of its triangle.</summary>
    public static int[] Of(Vector2[] triangles)
    {
        if (!Known.TryGetValue(triangles, out var edges))
        {
            edges = Find(triangles);
            Known.AddOrUpdate(triangles, edges);
        }

        return edges;
    }

    private static int[] Find(Vector2[] triangles)
    {
        var uses = new Dictionary<(Vector2, Vector2), int>();
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            for (var side = 0; side < 3; side++)
            {
                var key = Key(triangles[i + side], triangles[i + (side + 1) % 3]);
                uses[key] = uses.GetValueOrDefault(key) + 1;
            }
        }

        var outer = new List<int>();
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            for (var side = 0; side < 3; side++)
            {
                int from = i + side, to = i + (side + 1) % 3, opposite = i + (side + 2) % 3;
                if (uses[Key(triangles[from], triangles[to])] == 1)
                {
                    outer.AddRange([from, to, opposite]);
                }
            }
        }

        return outer.ToArray();
    }

    private static (Vector2, Vector2) Key(Vector2 a, Vector2 b) =>
        a.X < b.X || (a.X == b.X && a.Y < b.Y) ? (a, b) : (b, a);
}
