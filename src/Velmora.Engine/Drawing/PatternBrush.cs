namespace Velmora.Engine.Drawing;

/// <summary>A brush whose colour a function computes at each point, for patterns and textures.</summary>
public sealed class PatternBrush(Func<float, float, Color> color) : Brush
{
    public override Color At(float x, float y) => color(x, y);
}
