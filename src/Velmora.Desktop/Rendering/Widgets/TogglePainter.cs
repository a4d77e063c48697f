using System.Numerics;
using Velmora.Engine.UI;

namespace Velmora.Desktop.Rendering.Widgets;

/// <summary>
/// Draws a toggle as a switch at the right end of its rectangle: a pill in the accent colour
/// when on, grey when off, with a white knob at the matching end. Its label is its child.
/// </summary>
internal sealed class TogglePainter
{
    private const float MaxHeight = 34f;
    private const float KnobInset = 3f;
    private readonly Brush _brush;

    public TogglePainter(Brush brush) => _brush = brush;

    public void Draw(Toggle toggle, float alpha)
    {
        var rect = toggle.CanvasRect;
        var magnification = Shapes.Magnification(toggle);
        var height = MathF.Min(rect.Height, MaxHeight * magnification);
        var width = MathF.Min(rect.Width, height * 1.8f);
        var track = new RectF(rect.Right - width, rect.Center.Y - height / 2, width, height);
        var color = toggle.IsOn ? toggle.Color : Palette.SwitchOff;
        _brush.Panel(track, height / 2, Palette.ForState(toggle, color), alpha);
        var knobRadius = height / 2 - KnobInset * magnification;
        var knobX = toggle.IsOn ? track.Right - height / 2 : track.X + height / 2;
        _brush.Circle(new Vector2(knobX, track.Center.Y), knobRadius, Engine.Drawing.Color.White, alpha);
        if (toggle.HasFocus)
        {
            _brush.Outline(Shapes.Grow(track, 6 * magnification), height / 2 + 6 * magnification, 3, UiTheme.Accent, alpha);
        }
    }
}
