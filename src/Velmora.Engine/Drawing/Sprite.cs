namespace Velmora.Engine.Drawing;

/// <summary>
/// Names a picture that the game's art code paints. The desktop host bakes it into an atlas;
/// headless, nothing is baked and the name is all there is.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, float pixelsPerUnit = 100f)
    {
        Name = name;
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }

    /// <summary>Size of the painted picture in pixels.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixels per world unit, for sprites drawn in the world.</summary>
    public float PixelsPerUnit { get; }

    public override string ToString() => Name;
}
