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

    private ScrollView _view = null!;
    private Image _track = null!;
    private Image _thumb = null!;

    /// <summary>A track along the right edge of <paramref name="view"/>, inside it by <paramref name="inset"/> (the view clips what it holds).</summary>
    public static ScrollIndicator Add(ScrollView view, float inset)
    {
        var size = new Vector2(8, view.Size.Y);
        var track = UiKit.Panel(view.GameObject, "Scrollbar", Place.At(view.Size.X / 2 - inset, 0).Sized(size.X, size.Y), Palette.Dim, 4);
        var thumb = UiKit.Panel(track.GameObject, "Thumb", Place.At(0, 0).Sized(size.X, LeastThumb), Palette.Gold, 4);
        return track.GameObject.AddComponent(new ScrollIndicator { _view = view, _track = track, _thumb = thumb });
    }

    protected override void Update()
    {
        var content = _view.ContentHeight;
        var overflow = _view.Overflow;
        var visible = overflow > 0;
        _track.Color = _track.Color.WithAlpha(visible ? Palette.Dim.A : 0f);
        _thumb.Color = _thumb.Color.WithAlpha(visible ? 1f : 0f);
        if (!visible)
        {
            return;
        }

        var length = _track.Size.Y;
        var height = MathF.Max(LeastThumb, length * _view.Size.Y / content);
        _thumb.Size = new Vector2(_thumb.Size.X, height);
        var travel = length - height;
        _thumb.Transform.LocalPosition = new Vector2(0, -travel / 2 + (1 - Math.Clamp(_view.VerticalPosition, 0, 1)) * travel);
    }
}
