using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Input;

namespace Velmora.Engine.UI;

/// <summary>
/// A window onto a vertical list. The list is the child "Content": its children are stacked
/// from the top, each as tall as its widget, with <see cref="Spacing"/> between them.
/// <see cref="VerticalPosition"/> is 1 at the top and 0 at the bottom. The wheel and a drag scroll
/// it; so do the arrows (a line), Page Up and Page Down (a window's height less a line), Home and End.
/// </summary>
public sealed class ScrollView : Selectable
{
    /// <summary>How far one wheel notch or arrow press scrolls, in reference pixels.</summary>
    public const float LineHeight = 60f;

    private float _dragStartY;
    private float _dragStartPosition;

    public float Spacing { get; set; } = 6f;

    /// <summary>1 shows the top of the list, 0 the bottom.</summary>
    public float VerticalPosition { get; set; } = 1f;

    /// <summary>The list's object; made with the view when it is built.</summary>
    public GameObject? Content => GameObject.Child("Content");

    /// <summary>Height of the stacked list in reference pixels.</summary>
    public float ContentHeight
    {
        get
        {
            var height = 0f;
            if (Content is not { } content)
            {
                return height;
            }

            var items = content.Children;
            for (var i = 0; i < items.Count; i++)
            {
                if (items[i].ActiveSelf && !items[i].IsDestroyed)
                {
                    height += ItemHeight(items[i]) + (height > 0 ? Spacing : 0);
                }
            }

            return height;
        }
    }

    /// <summary>How far the list can move: its height beyond the window's.</summary>
    public float Overflow => MathF.Max(0, ContentHeight - Size.Y);

    protected internal override void Update() => LayOut();

    /// <summary>Places the list's items for the current scroll position.</summary>
    public void LayOut()
    {
        if (Content is not { } content)
        {
            return;
        }

        var offset = (1 - Math.Clamp(VerticalPosition, 0, 1)) * Overflow;
        var top = -Size.Y / 2 - offset;
        var items = content.Children;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!item.ActiveSelf || item.IsDestroyed)
            {
                continue;
            }

            var height = ItemHeight(item);
            item.Transform.LocalPosition = new Vector2(item.Transform.LocalPosition.X, top + height / 2);
            top += height + Spacing;
        }
    }

    /// <summary>Scrolls by reference pixels; positive moves the list up, showing what lies below.</summary>
    public void ScrollBy(float pixels)
    {
        var overflow = Overflow;
        if (overflow <= 0)
        {
            VerticalPosition = 1;
            return;
        }

        VerticalPosition = Math.Clamp(VerticalPosition - pixels / overflow, 0, 1);
    }

    /// <summary>The scroll keys; the UI kit hands them to the view in reach when no other control has the focus.</summary>
    protected internal override bool OnKey(Key key)
    {
        switch (key)
        {
            case Key.Up or Key.Down:
                ScrollBy(key == Key.Down ? LineHeight : -LineHeight);
                return true;
            case Key.PageUp or Key.PageDown:
                var page = MathF.Max(LineHeight, Size.Y - LineHeight);
                ScrollBy(key == Key.PageDown ? page : -page);
                return true;
            case Key.Home or Key.End:
                VerticalPosition = key == Key.Home ? 1 : 0;
                return true;
            default:
                return false;
        }
    }

    protected internal override void OnPointerDown(Vector2 canvasPoint)
    {
        _dragStartY = canvasPoint.Y;
        _dragStartPosition = VerticalPosition;
    }

    protected internal override void OnPointerDrag(Vector2 canvasPoint)
    {
        VerticalPosition = _dragStartPosition;
        ScrollBy(_dragStartY - canvasPoint.Y);
    }

    private static float ItemHeight(GameObject item) => item.GetComponent<Widget>()?.Size.Y ?? 0f;
}
