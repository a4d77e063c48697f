using System.Numerics;
using Velmora.Engine.UI;

namespace Velmora.Desktop.Rendering.Widgets;

/// <summary>Rectangle arithmetic the control painters share.</summary>
internal static class Shapes
{
    /// <summary>The largest rectangle of the given aspect (width / height) centred inside <paramref name="rect"/>.</summary>
    public static RectF Fit(RectF rect, float aspect)
    {
        var width = MathF.Min(rect.Width, rect.Height * aspect);
        return RectF.FromCenter(rect.Center, new Vector2(width, width / aspect));
    }

    public static RectF Grow(RectF rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + 2 * by, rect.Height + 2 * by);

    public static RectF Square(Vector2 centre, float radius) => new(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius);

    /// <summary>How much a widget's parents scale it; sizes written in reference pixels grow with it.</summary>
    public static float Magnification(Widget widget)
    {
        var scale = widget.Transform.LossyScale;
        return MathF.Min(MathF.Abs(scale.X), MathF.Abs(scale.Y));
    }
}
