using System.Numerics;
using Velmora.Engine.UI;

namespace Velmora.Desktop.Rendering.Widgets;

/// <summary>
/// Draws a button: its background sprite or rounded panel in the colour of its state, a ring
/// when it has the keyboard focus, and its icon left of its label (or centred without one).
/// The label is the button's child and draws itself.
/// </summary>
internal sealed class ButtonPainter
{
    private const float FocusGap = 4f;
    private const float FocusWidth = 3f;
    private const float IconGap = 10f;
    private readonly Brush _brush;
    private readonly TextRenderer _texts;

    public ButtonPainter(Brush brush, TextRenderer texts)
    {
        _brush = brush;
        _texts = texts;
    }

    public void Draw(Button button, float alpha)
    {
        var rect = button.CanvasRect;
        var magnification = Shapes.Magnification(button);
        var radius = button.CornerRadius * magnification;
        var color = Palette.ForState(button, button.Color);
        if (button.Background is { } background)
        {
            _brush.Picture(background, rect, color, alpha);
        }
        else
        {
            _brush.Panel(rect, radius, color, alpha);
        }

        if (button.HasFocus)
        {
            var gap = FocusGap * magnification;
            _brush.Outline(Shapes.Grow(rect, gap + FocusWidth), radius + gap + FocusWidth, FocusWidth, UiTheme.Accent, alpha);
        }

        if (button.Icon is { } icon)
        {
            _brush.Picture(icon, IconRect(button, rect, magnification), button.IconTint, alpha);
        }
    }

    private RectF IconRect(Button button, RectF rect, float magnification)
    {
        var size = button.IconSize * magnification;
        if (button.Label is not { } label || label.Chars.IsEmpty || !label.GameObject.ActiveSelf)
        {
            return RectF.FromCenter(rect.Center, size);
        }

        var text = _texts.Bounds(label);
        var centre = new Vector2(text.X - IconGap * magnification - size.X / 2, rect.Center.Y);
        return RectF.FromCenter(centre, size);
    }
}
