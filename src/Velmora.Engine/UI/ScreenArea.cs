using System.Numerics;

namespace Velmora.Engine.UI;

/// <summary>
/// The shape of the window the game is shown in. The reference canvas is scaled to fit it and
/// centred, so a window of another shape shows more than the canvas: bands above and below it
/// when the window is taller (4:3), at its sides when it is wider (21:9). Backgrounds cover
/// what the window shows, and controls anchored to an edge keep to that edge of the window.
/// </summary>
public sealed class ScreenArea
{
    /// <summary>The window's size in its own pixels; the reference size until a host tells otherwise.</summary>
    public Vector2 WindowSize { get; private set; } = new(Canvas.ReferenceWidth, Canvas.ReferenceHeight);

    /// <summary>How far the window shows beyond each edge of the reference canvas, in reference pixels.</summary>
    public Vector2 Margin { get; private set; }

    /// <summary>The part of the reference canvas the window shows (it may reach past the canvas).</summary>
    public RectF VisibleCanvas => new(-Margin.X, -Margin.Y, Canvas.ReferenceWidth + 2 * Margin.X, Canvas.ReferenceHeight + 2 * Margin.Y);

    /// <summary>Takes the window's size; a window of no size keeps the last shape.</summary>
    public void Resize(Vector2 windowSize)
    {
        if (windowSize.X <= 0 || windowSize.Y <= 0)
        {
            return;
        }

        WindowSize = windowSize;
        var scale = MathF.Min(windowSize.X / Canvas.ReferenceWidth, windowSize.Y / Canvas.ReferenceHeight);
        Margin = new Vector2(
            MathF.Max(0, (windowSize.X / scale - Canvas.ReferenceWidth) / 2),
            MathF.Max(0, (windowSize.Y / scale - Canvas.ReferenceHeight) / 2));
    }
}
