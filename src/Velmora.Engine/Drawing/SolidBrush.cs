/*
 * Gives the same colour at every point, ignoring the coordinates.
 */
namespace Velmora.Engine.Drawing;

public sealed class SolidBrush(Color color) : Brush
{
    public Color Color { get; } = color;

    public override Color At(float x, float y) => Color;
}
