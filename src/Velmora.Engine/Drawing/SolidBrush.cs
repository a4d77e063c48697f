namespace Velmora.Engine.Drawing;

public sealed class SolidBrush(Rgba color) : Brush
{
    public Rgba Color { get; } = color;

    public override Rgba At(float x, float y) => Color;
}
