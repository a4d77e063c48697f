/*
 * Maps the chart's values to points spread evenly across its rectangle, then joins each
 * neighbouring pair with two triangles.
 */
using System.Numerics;
using Velmora.Engine.UI;

namespace Velmora.Desktop.Rendering.Widgets;

/// <summary>Draws a line chart as a band of its thickness, two triangles per step.</summary>
internal sealed class LineChartPainter
{
    private readonly Brush _brush;

    public LineChartPainter(Brush brush) => _brush = brush;

    public void Draw(LineChart chart, float alpha)
    {
        var values = chart.Values;
        // One value would make the step below divide by zero.
        if (values.Count < 2)
        {
            return;
        }

        var rect = chart.CanvasRect;
        var step = rect.Width / (values.Count - 1);
        var half = chart.Thickness / 2;
        var previous = Point(rect, step, values, 0);
        for (var i = 1; i < values.Count; i++)
        {
            var next = Point(rect, step, values, i);
            var along = next - previous;
            // Half the thickness, at right angles to the step; a zero-length step gets zero
            // because normalizing it would give NaN.
            var across = along.LengthSquared() > 0 ? Vector2.Normalize(new Vector2(-along.Y, along.X)) * half : Vector2.Zero;
            _brush.Triangle(previous + across, previous - across, next + across, chart.Color, alpha);
            _brush.Triangle(next + across, previous - across, next - across, chart.Color, alpha);
            previous = next;
        }
    }

    /// <summary>
    /// A value of 1 lands on rect.Y, 0.25 three quarters of the height further; values are not
    /// clamped.
    /// </summary>
    private static Vector2 Point(RectF rect, float step, IReadOnlyList<float> values, int i) =>
        new(rect.X + step * i, rect.Y + rect.Height * (1 - values[i]));
}
