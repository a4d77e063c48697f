namespace Velmora.Engine.Drawing;

/// <summary>The colour a shape is filled with at each point of the picture.</summary>
public abstract class Brush
{
    /// <summary>The colour at picture coordinates (x, y), pixel centres at half units.</summary>
    public abstract Color At(float x, float y);

    public static implicit operator Brush(Color color) => new SolidBrush(color);
}
