using Raylib_cs;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// The pixels of one atlas page while it is filled. Pictures go in premultiplied, with their
/// edge pixels repeated into the padding so filtering and mipmaps never reach a neighbour.
/// </summary>
internal sealed class AtlasPage
{
    private readonly uint[] _pixels;

    public AtlasPage(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new uint[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Copies a picture in at (x, y), cut to width by height. Pages may be filled from several threads at once.</summary>
    public void Put(Picture picture, int x, int y, int width, int height, int padding)
    {
        var w = Math.Min(width, picture.Width);
        var h = Math.Min(height, picture.Height);
        if (w <= 0 || h <= 0)
        {
            return;
        }

        for (var row = 0; row < h; row++)
        {
            var source = row * picture.Width;
            var target = (y + row) * Width + x;
            for (var column = 0; column < w; column++)
            {
                _pixels[target + column] = Premultiply(picture.Pixels[source + column]);
            }

            _pixels.AsSpan(target - padding, padding).Fill(_pixels[target]);
            _pixels.AsSpan(target + w, padding).Fill(_pixels[target + w - 1]);
        }

        var rowStart = x - padding;
        var rowLength = w + 2 * padding;
        for (var i = 1; i <= padding; i++)
        {
            _pixels.AsSpan(y * Width + rowStart, rowLength).CopyTo(_pixels.AsSpan((y - i) * Width + rowStart));
            _pixels.AsSpan((y + h - 1) * Width + rowStart, rowLength).CopyTo(_pixels.AsSpan((y + h - 1 + i) * Width + rowStart));
        }
    }

    /// <summary>Sends the page to the graphics card, with mipmaps for pictures drawn small.</summary>
    public unsafe Texture2D Upload()
    {
        Texture2D texture;
        fixed (uint* pixels = _pixels)
        {
            var image = new Image { Data = pixels, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }

        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static uint Premultiply(uint pixel)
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
