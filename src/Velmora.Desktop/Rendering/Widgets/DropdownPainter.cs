/*
 * Paints a drop-down in two separate passes, so that the open list can come after the rest of the
 * frame. DrawBox shows the control's state and takes the caller's alpha, while DrawList is opaque
 * and places its rows by the rectangles the drop-down itself reports. Both choose their ink from
 * the background they paint and take the label size from the same FontSize rule.
 */
using System.Numerics;
using Velmora.Engine.UI;
using Color = Velmora.Engine.Drawing.Color;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Rendering.Widgets;

/// <summary>
/// Draws a drop-down: a box with the selected item's name and a caret and, while it is open,
/// the list of items below it (drawn after everything else, so it lies on top).
/// </summary>
internal sealed class DropdownPainter
{
    private const float Radius = 10f;
    private const float Padding = 14f;
    private const float CaretRoom = 36f;
    private const float CaretSize = 7f;
    private const float MaxFontSize = 24f;
    private readonly Brush _brush;
    private readonly TextRenderer _texts;

    public DropdownPainter(Brush brush, TextRenderer texts)
    {
        _brush = brush;
        _texts = texts;
    }

    public void DrawBox(Dropdown dropdown, float alpha)
    {
        var rect = dropdown.CanvasRect;
        var color = Palette.ForState(dropdown, dropdown.Color);
        var ink = Palette.InkOn(color);
        _brush.Panel(rect, Radius, color, alpha);
        if (dropdown.Selected is { } selected)
        {
            // The caret's strip is kept free: a box 200 wide leaves 200 - 14 - 36 = 150 for the
            // name, and a very narrow one leaves 0.
            var room = new RectF(rect.X + Padding, rect.Y, MathF.Max(0, rect.Width - Padding - CaretRoom), rect.Height);
            _texts.DrawLabel(selected, selected.Name, room, FontSize(dropdown), TextAlign.Left, ink, alpha);
        }

        DrawCaret(new Vector2(rect.Right - CaretRoom / 2, rect.Center.Y), dropdown.IsExpanded, ink, alpha);
        if (dropdown.HasFocus)
        {
            // 7 is a gap of 4 plus the ring's own 3, the same sum ButtonPainter uses; the radius
            // grows with it to keep the corners concentric.
            _brush.Outline(Shapes.Grow(rect, 7), Radius + 7, 3, UiTheme.Accent, alpha);
        }
    }

    public void DrawList(Dropdown dropdown)
    {
        var count = dropdown.Items.Count;
        // With no items the last index below would be -1.
        if (count == 0)
        {
            return;
        }

        var first = dropdown.ItemRect(0);
        // Spans from the first row's top to the last row's bottom, which relies on the rows
        // running downward in index order.
        var list = new RectF(first.X, first.Y, first.Width, dropdown.ItemRect(count - 1).Bottom - first.Y);
        var background = dropdown.Color.WithAlpha(1f);
        var ink = Palette.InkOn(background);
        // Painted before the list and 4 units lower, so only its bottom edge shows.
        _brush.Panel(list with { Y = list.Y + 4 }, Radius, Palette.Shadow, 1f);
        _brush.Panel(list, Radius, background, 1f);
        for (var i = 0; i < count; i++)
        {
            // The highlight follows the pointer and the arrow keys; the chosen item stays marked lightly.
            var rect = dropdown.ItemRect(i);
            if (i == dropdown.Highlighted || i == dropdown.Value)
            {
                // A row that is both highlighted and chosen gets the stronger 0.45.
                _brush.Panel(Shapes.Grow(rect, -3), Radius - 3, UiTheme.Accent, i == dropdown.Highlighted ? 0.45f : 0.25f);
            }

            DrawItem(dropdown, dropdown.Items[i], rect, ink);
        }
    }

    private void DrawItem(Dropdown dropdown, DropdownItem item, RectF rect, Color ink)
    {
        var left = rect.X + Padding;
        if (item.Picture is { } picture)
        {
            // The picture's square keeps 6 units free above and below: a row 40 high gives a side
            // of 28, and the name moves right by 38.
            var side = rect.Height - 12;
            // A picture of height 0 is divided by 1 instead.
            _brush.Picture(picture, Shapes.Fit(new RectF(left, rect.Y + 6, side, side), (float)picture.Width / Math.Max(1, picture.Height)), Color.White, 1f);
            left += side + 10;
        }

        _texts.DrawLabel(item, item.Name, new RectF(left, rect.Y, MathF.Max(0, rect.Right - Padding - left), rect.Height), FontSize(dropdown), TextAlign.Left, ink, 1f);
    }

    private void DrawCaret(Vector2 centre, bool up, Color color, float alpha)
    {
        // Canvas y grows downward, so a positive tip points down: the base lies 3.5 above the
        // centre and the tip 3.5 below. Negating it flips the caret.
        var tip = up ? -CaretSize : CaretSize;
        _brush.Triangle(
            centre + new Vector2(-CaretSize, -tip / 2),
            centre + new Vector2(CaretSize, -tip / 2),
            centre + new Vector2(0, tip / 2),
            color,
            alpha);
    }

    /// <summary>
    /// Half the control's height up to the cap: 40 gives 20, 60 gives 24.
    /// </summary>
    private static float FontSize(Dropdown dropdown) => MathF.Min(MaxFontSize, dropdown.Size.Y * 0.5f);
}
