using System.Numerics;

namespace Velmora.Engine.Core;

/// <summary>
/// Where an object is: a local position, a rotation in degrees about the axis facing the
/// player, and a local scale, all relative to the parent. In the world y points up; on a UI
/// canvas positions are reference pixels from the parent's centre with y pointing down.
/// </summary>
public sealed class Transform
{
    private readonly GameObject _owner;

    internal Transform(GameObject owner) => _owner = owner;

    public Vector2 LocalPosition { get; set; }

    /// <summary>Degrees, counter-clockwise in the world.</summary>
    public float LocalRotation { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>
    /// The window edges a canvas's child keeps to, per axis: -1 the left or top edge, 1 the right
    /// or bottom edge, 0 neither. Where the window shows more than the reference canvas, the
    /// object moves out by that margin; its <see cref="LocalPosition"/> stays as it was placed.
    /// </summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The local position with the anchor's move to the window's edge.</summary>
    private Vector2 PlacedPosition =>
        Anchor == Vector2.Zero || _owner.Game is not { } game ? LocalPosition : LocalPosition + Anchor * game.Screen.Margin;

    public Transform? Parent => _owner.Parent?.Transform;

    /// <summary>The position with every parent's position, rotation and scale applied.</summary>
    public Vector2 Position
    {
        get => Parent is { } parent ? parent.TransformPoint(PlacedPosition) : PlacedPosition;
        set => LocalPosition = (Parent is { } parent ? parent.InverseTransformPoint(value) : value) - (PlacedPosition - LocalPosition);
    }

    /// <summary>The rotation including every parent's rotation.</summary>
    public float Rotation
    {
        get => (Parent?.Rotation ?? 0f) + LocalRotation;
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>The scale including every parent's scale.</summary>
    public Vector2 LossyScale => Parent is { } parent ? parent.LossyScale * LocalScale : LocalScale;

    /// <summary>Maps a point from this transform's local space to world space.</summary>
    public Vector2 TransformPoint(Vector2 local)
    {
        var scaled = local * LocalScale;
        var rotated = Rotate(scaled, LocalRotation);
        var inParent = rotated + PlacedPosition;
        return Parent is { } parent ? parent.TransformPoint(inParent) : inParent;
    }

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var inParent = Parent is { } parent ? parent.InverseTransformPoint(world) : world;
        var unrotated = Rotate(inParent - PlacedPosition, -LocalRotation);
        return new Vector2(
            LocalScale.X == 0 ? 0 : unrotated.X / LocalScale.X,
            LocalScale.Y == 0 ? 0 : unrotated.Y / LocalScale.Y);
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f)
        {
            return v;
        }

        var radians = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
