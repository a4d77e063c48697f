/*
 * Lays out the track, fill and knob from one filled width, painting back to front so that the knob
 * covers the end of the fill and its shadow stays beneath it.
 */
using System.Numerics;
using Velmora.Engine.UI;

namespace Velmora.Desktop.Rendering.Widgets;

/// <summary>Draws a slider: a thin track, the part up to the value filled, and a round knob at the value.</summary>
internal sealed class SliderPainter
{
    private const float TrackHeight = 8f;
    private const float MaxKnobRadius = 14f;
    private readonly Brush _brush;

    public SliderPainter(Brush brush) => _brush = brush;

    public void Draw(Slider slider, float alpha)
    {
        var rect = slider.CanvasRect;
        var magnification = Shapes.Magnification(slider);
        // Scaled with the widget's parents, but no taller than the rectangle.
        var trackHeight = MathF.Min(rect.Height, TrackHeight * magnification);
        var track = new RectF(rect.X, rect.Center.Y - trackHeight / 2, rect.Width, trackHeight);
        _brush.Panel(track, trackHeight / 2, Palette.Track, alpha);
        // Clamped so fill and knob stay on the track: width 200 at 0.25 fills 50.
        var filled = rect.Width * Math.Clamp(slider.NormalizedValue, 0f, 1f);
        if (filled > 0)
        {
            var fill = Palette.ForState(slider, UiTheme.Accent.Times(slider.Color));
            _brush.Panel(track with { Width = filled }, trackHeight / 2, fill, alpha);
        }

        // The centre reaches the track's very ends, so there half the knob extends past the
        // rectangle.
        var knob = new Vector2(rect.X + filled, rect.Center.Y);
        var radius = MathF.Min(rect.Height / 2, MaxKnobRadius * magnification);
        _brush.Circle(knob + new Vector2(0, 2 * magnification), radius, Palette.Shadow, alpha);
        _brush.Circle(knob, radius, Palette.ForState(slider, Engine.Drawing.Color.White), alpha);
        if (slider.HasFocus)
        {
            // At magnification 1, a 14 radius gives a ring of 19.
            var ring = radius + 5 * magnification;
            _brush.Outline(Shapes.Square(knob, ring), ring, 3, UiTheme.Accent, alpha);
        }
    }
}
