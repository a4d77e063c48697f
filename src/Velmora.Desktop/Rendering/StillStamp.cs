using System.Numerics;
using Velmora.Desktop.Sprites;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// What a world sprite or shape puts in the world, wherever the camera is: its picture or
/// triangles, where its transform takes them and its tint. An item whose stamp is the same as
/// before looks the same in the world as before.
/// </summary>
internal readonly struct StillStamp : IEquatable<StillStamp>
{
    private readonly Component _target;
    private readonly object? _content;
    private readonly Vector2 _origin;
    private readonly Vector2 _right;
    private readonly Vector2 _up;
    private readonly Raylib_cs.Color _tint;
    private readonly uint _texture;
    private readonly Vector4 _source;

    private StillStamp(Component target, object? content, Vector2 origin, Vector2 right, Vector2 up, Raylib_cs.Color tint, uint texture = 0, Vector4 source = default)
    {
        _target = target;
        _content = content;
        _origin = origin;
        _right = right;
        _up = up;
        _tint = tint;
        _texture = texture;
        _source = source;
    }

    /// <summary>Points of triangles the item has (none for a sprite): what it costs to draw from its geometry.</summary>
    public int Points => (_content as Vector2[])?.Length ?? 0;

    /// <summary>The stamp of a sprite or a shape; false for anything else, which no layer holds.</summary>
    public static bool TryTake(Component target, SpriteAtlas sprites, out StillStamp stamp)
    {
        switch (target)
        {
            case ShapeRenderer shape:
                var transform = shape.Transform;
                var origin = transform.TransformPoint(Vector2.Zero);
                stamp = new StillStamp(
                    shape, shape.Triangles, origin, transform.TransformPoint(Vector2.UnitX) - origin, transform.TransformPoint(Vector2.UnitY) - origin, Tint.Premultiplied(shape.Color));
                return true;
            case SpriteRenderer sprite:
                sprites.TryGet(sprite.Sprite!, out var region);
                var source = region.Source;
                stamp = new StillStamp(
                    sprite, sprite.Sprite, sprite.Transform.Position, new Vector2(sprite.Transform.Rotation, 0), sprite.Transform.LossyScale, Tint.Premultiplied(sprite.Color),
                    region.Page is null ? 0 : region.Texture.Id, new Vector4(source.X, source.Y, source.Width, source.Height));
                return true;
            default:
                stamp = default;
                return false;
        }
    }

    public bool Equals(StillStamp other) =>
        ReferenceEquals(_target, other._target) && ReferenceEquals(_content, other._content)
        && _origin == other._origin && _right == other._right && _up == other._up
        && _tint.R == other._tint.R && _tint.G == other._tint.G && _tint.B == other._tint.B && _tint.A == other._tint.A
        && _texture == other._texture && _source == other._source;

    public override bool Equals(object? obj) => obj is StillStamp other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_target, _origin, _texture);
}
