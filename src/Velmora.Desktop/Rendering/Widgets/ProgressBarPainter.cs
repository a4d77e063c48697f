using Velmora.Engine.UI;

namespace Velmora.Desktop.Rendering.Widgets;

/// <summary>Draws a looping progress bar: a dark track with a segment of the bar colour sweeping across it.</summary>
internal sealed class ProgressBarPainter
{
    private const float Segment = 0.3f;
    private readonly Brush _brush;

    public ProgressBarPainter(Brush brush) => _brush = brush;

    public void Draw(ProgressBarLoop bar, float alpha)
    {
        var rect = bar.CanvasRect;
        var radius = rect.Height / 2;
        _brush.Panel(rect, radius, Palette.Shadow, alpha);

        // The segment enters from the left edge and leaves at the right over one pass.
        var head = bar.Phase * (1 + Segment);
        var left = rect.X + MathF.Max(0, head - Segment) * rect.Width;
        var right = rect.X + MathF.Min(1, head) * rect.Width;
        if (right > left)
        {
            _brush.Panel(new RectF(left, rect.Y, right - left, rect.Height), radius, bar.BarColor, alpha);
        }
    }
}
