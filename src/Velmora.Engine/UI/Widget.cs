using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;

namespace Velmora.Engine.UI;

/// <summary>
/// Something drawn on a canvas: a rectangle of <see cref="Size"/> reference pixels centred on
/// its object's position.
/// </summary>
public abstract class Widget : Behaviour
{
    public Vector2 Size { get; set; } = new(100, 40);

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this widget instead of reaching what lies below.</summary>
    public virtual bool BlocksPointer => false;

    /// <summary>The widget's rectangle on the reference canvas, with every parent's scale.</summary>
    public RectF CanvasRect
    {
        get
        {
            var scale = Transform.LossyScale;
            var size = new Vector2(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y));
            return RectF.FromCenter(Transform.Position, size);
        }
    }

    public bool Contains(Vector2 canvasPoint) => CanvasRect.Contains(canvasPoint);

    /// <summary>The pointer went down on this widget.</summary>
    protected internal virtual void OnPointerDown(Vector2 canvasPoint)
    {
    }

    /// <summary>The pointer moves while it is held after going down on this widget.</summary>
    protected internal virtual void OnPointerDrag(Vector2 canvasPoint)
    {
    }

    /// <summary>The pointer was released after going down on this widget.</summary>
    protected internal virtual void OnPointerUp(Vector2 canvasPoint, bool inside)
    {
    }
}
