using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// The pixels of one atlas page while it is filled, in native memory that is freed as soon as
/// the page is on the graphics card. Pictures go in premultiplied, with their edge pixels
/// repeated into the padding so filtering and mipmaps never reach a neighbour.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    private uint* _pixels;

    public AtlasPage(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = (uint*)NativeMemory.AllocZeroed((nuint)width * (nuint)height, sizeof(uint));
    }

    public int Width { get; }

    public int Height { get; }

    private Span<uint> Pixels => new(_pixels, Width * Height);

    /// <summary>Copies premultiplied pixels (rows of <paramref name="width"/>) in at (x, y). Pages may be filled from several threads at once.</summary>
    public void Put(ReadOnlySpan<uint> picture, int width, int height, int x, int y, int padding)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }

        var pixels = Pixels;
        for (var row = 0; row < height; row++)
        {
            var target = (y + row) * Width + x;
            picture.Slice(row * width, width).CopyTo(pixels[target..]);
            pixels.Slice(target - padding, padding).Fill(pixels[target]);
            pixels.Slice(target + width, padding).Fill(pixels[target + width - 1]);
        }

        var rowStart = x - padding;
        var rowLength = width + 2 * padding;
        for (var i = 1; i <= padding; i++)
        {
            pixels.Slice(y * Width + rowStart, rowLength).CopyTo(pixels[((y - i) * Width + rowStart)..]);
            pixels.Slice((y + height - 1) * Width + rowStart, rowLength).CopyTo(pixels[((y + height - 1 + i) * Width + rowStart)..]);
        }
    }

    /// <summary>Sends the page to the graphics card, with mipmaps made here when asked, and frees its pixels here.</summary>
    public AtlasTexture Upload(bool mipmaps)
    {
        if (mipmaps)
        {
            var levels = Mipmaps.Make(_pixels, Width, Height, out var count);
            try
            {
                var image = new Image { Data = levels, Width = Width, Height = Height, Mipmaps = count, Format = PixelFormat.UncompressedR8G8B8A8 };
                Dispose();
                return new AtlasTexture(Raylib.LoadTextureFromImage(image));
            }
            finally
            {
                NativeMemory.Free(levels);
            }
        }

        var plain = new Image { Data = _pixels, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var texture = Raylib.LoadTextureFromImage(plain);
        Dispose();
        return new AtlasTexture(texture);
    }

    public void Dispose()
    {
        NativeMemory.Free(_pixels);
        _pixels = null;
    }
}
