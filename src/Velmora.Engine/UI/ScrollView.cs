using System.Numerics;
using Velmora.Engine.Core;

namespace Velmora.Engine.UI;

/// <summary>
/// A window onto a vertical list. The list is the child "Content": its children are stacked
/// from the top, each as tall as its widget, with <see cref="Spacing"/> between them.
/// <see cref="VerticalPosition"/> is 1 at the top and 0 at the bottom.
/// </summary>
public sealed class ScrollView : Selectable
{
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
