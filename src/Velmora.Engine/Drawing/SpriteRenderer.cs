using Velmora.Engine.Core;

namespace Velmora.Engine.Drawing;

/// <summary>
/// Shows a sprite in the world at its object's transform. Higher sorting orders draw on
/// top; canvases take part in the same ordering.
/// </summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public int SortingOrder { get; set; }

    /// <summary>World size of the sprite before the transform's scale.</summary>
    public System.Numerics.Vector2 WorldSize =>
        Sprite is null ? System.Numerics.Vector2.Zero : new(Sprite.Width / Sprite.PixelsPerUnit, Sprite.Height / Sprite.PixelsPerUnit);
}
