using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Sprites;

/// <summary>Straight-alpha pictures turned into the premultiplied pixels the atlas holds.</summary>
internal static class Premultiplied
{
    /// <summary>Copies <paramref name="picture"/> into a <paramref name="width"/> by <paramref name="height"/> buffer, cut or padded with clear pixels.</summary>
    public static void CopyInto(Picture picture, Span<uint> pixels, int width, int height)
    {
        var w = Math.Min(width, picture.Width);
        var h = Math.Min(height, picture.Height);
        if (w < width || h < height)
        {
            pixels.Clear();
        }

        for (var row = 0; row < h; row++)
        {
            var source = picture.Pixels.AsSpan(row * picture.Width, w);
            var target = pixels.Slice(row * width, w);
            for (var column = 0; column < w; column++)
            {
                target[column] = Of(source[column]);
            }
        }
    }

    public static uint Of(uint pixel)
    {
        var a = pixel >> 24;
        if (a == 255)
        {
            return pixel;
        }

        if (a == 0)
        {
            return 0;
        }

        var r = ((pixel & 0xFF) * a + 127) / 255;
        var g = (((pixel >> 8) & 0xFF) * a + 127) / 255;
        var b = (((pixel >> 16) & 0xFF) * a + 127) / 255;
        return (a << 24) | (b << 16) | (g << 8) | r;
    }
}
