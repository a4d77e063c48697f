using System.Numerics;
using Velmora.Engine.Core;

namespace Velmora.Engine.Drawing;

/// <summary>
/// A flat shape in the world, drawn as triangles in its object's local units: every three
/// points of <see cref="Triangles"/> make one. Shapes stay sharp at any zoom, since they are
/// drawn from their points each frame rather than from a picture.
/// </summary>
public sealed class ShapeRenderer : Component
{
    public Vector2[] Triangles { get; set; } = Array.Empty<Vector2>();

    public Color Color { get; set; } = Color.White;

    public int SortingOrder { get; set; }

    /// <summary>Whether a world point lies inside one of the shape's triangles.</summary>
    public bool Contains(Vector2 world)
    {
        var local = Transform.InverseTransformPoint(world);
        for (var i = 0; i + 2 < Triangles.Length; i += 3)
        {
            if (InTriangle(local, Triangles[i], Triangles[i + 1], Triangles[i + 2]))
            {
                return true;
            }
        }

        return false;
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var ab = Cross(a, b, p);
        var bc = Cross(b, c, p);
        var ca = Cross(c, a, p);
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
