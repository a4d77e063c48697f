namespace Velmora.Engine.Drawing;

/// <summary>
/// Names a picture that the game's art code paints. The desktop host bakes it into an atlas;
/// headless, nothing is baked and the name is all there is.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, float pixelsPerUnit = 100f, bool opaque = false)
    {
        Name = name;
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        Opaque = opaque;
    }

    public string Name { get; }

    /// <summary>Size of the painted picture in pixels.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixels per world unit, for sprites drawn in the world.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>
    /// Every pixel of the picture is fully covered, so it can be drawn without blending, the
    /// cheapest way a software renderer fills a whole window.
    /// </summary>
    public bool Opaque { get; }

    public override string ToString() => Name;
}
