using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.UI;

namespace Velmora.Ui;

/// <summary>
/// A thin bar beside a scroll view whose thumb shows which part of the list is in view and how
/// much of it; it hides while the whole list fits. It sits on the track, inside the view.
/// </summary>
public sealed class ScrollIndicator : Behaviour
{
    private const float LeastThumb = 36f;

    public ScrollView view = null!;
    public Image track = null!;
    public Image thumb = null!;

    /// <summary>A track along the right edge of <paramref name="view"/>, inside it by <paramref name="inset"/> (the view clips what it holds).</summary>
    public static ScrollIndicator Add(ScrollView view, float inset)
    {
        var size = new Vector2(8, view.Size.Y);
        var track = UiKit.Panel(view.GameObject, "Scrollbar", Place.At(view.Size.X / 2 - inset, 0).Sized(size.X, size.Y), Palette.Dim, 4);
        var thumb = UiKit.Panel(track.GameObject, "Thumb", Place.At(0, 0).Sized(size.X, LeastThumb), Palette.Gold, 4);
        return track.GameObject.AddComponent(new ScrollIndicator { view = view, track = track, thumb = thumb });
    }

    protected override void Update()
    {
        var content = view.ContentHeight;
        var overflow = view.Overflow;
        var visible = overflow > 0;
        track.Color = track.Color.WithAlpha(visible ? Palette.Dim.A : 0f);
        thumb.Color = thumb.Color.WithAlpha(visible ? 1f : 0f);
        if (!visible)
        {
            return;
        }

        var length = track.Size.Y;
        var height = MathF.Max(LeastThumb, length * view.Size.Y / content);
        thumb.Size = new Vector2(thumb.Size.X, height);
        var travel = length - height;
        thumb.Transform.LocalPosition = new Vector2(0, -travel / 2 + (1 - Math.Clamp(view.VerticalPosition, 0, 1)) * travel);
    }
}
