namespace Velmora.Engine.Drawing;

/// <summary>
/// A picture painted by code: straight RGBA pixels, row by row from the top-left corner,
/// one uint each as 0xAABBGGRR (the byte order R, G, B, A in memory).
/// </summary>
public sealed class Picture
{
    public Picture(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new uint[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public uint[] Pixels { get; }
}
