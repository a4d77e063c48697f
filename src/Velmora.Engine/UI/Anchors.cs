using System.Numerics;

namespace Velmora.Engine.UI;

/// <summary>The window edges a canvas's child can keep to (<see cref="Core.Transform.Anchor"/>).</summary>
public static class Anchors
{
    public static readonly Vector2 Top = new(0, -1);
    public static readonly Vector2 TopLeft = new(-1, -1);
    public static readonly Vector2 TopRight = new(1, -1);
    public static readonly Vector2 Bottom = new(0, 1);
    public static readonly Vector2 BottomLeft = new(-1, 1);
    public static readonly Vector2 BottomRight = new(1, 1);
}
