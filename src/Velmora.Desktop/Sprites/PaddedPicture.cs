using System.Runtime.InteropServices;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// A sprite's premultiplied pixels with a border of padding around them, in native memory, on
/// their way to an atlas page. The edge pixels are repeated into the padding so filtering and
/// mipmaps never reach a neighbour on the page.
/// </summary>
internal sealed unsafe class PaddedPicture : IDisposable
{
    private uint* _pixels;

    public PaddedPicture(ReadOnlySpan<uint> picture, int width, int height, int padding)
    {
        Width = width + 2 * padding;
        Height = height + 2 * padding;
        _pixels = (uint*)NativeMemory.AllocZeroed((nuint)Width * (nuint)Height, sizeof(uint));
        if (width > 0 && height > 0)
        {
            Fill(picture, width, height, padding);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels, row after row, for as long as the picture is not disposed.</summary>
    public void* Data => _pixels;

    public void Dispose()
    {
        NativeMemory.Free(_pixels);
        _pixels = null;
    }

    private void Fill(ReadOnlySpan<uint> picture, int width, int height, int padding)
    {
        var pixels = new Span<uint>(_pixels, Width * Height);
        for (var row = 0; row < height; row++)
        {
            var target = (padding + row) * Width + padding;
            picture.Slice(row * width, width).CopyTo(pixels[target..]);
            pixels.Slice(target - padding, padding).Fill(pixels[target]);
            pixels.Slice(target + width, padding).Fill(pixels[target + width - 1]);
        }

        for (var i = 0; i < padding; i++)
        {
            pixels.Slice(padding * Width, Width).CopyTo(pixels[(i * Width)..]);
            pixels.Slice((padding + height - 1) * Width, Width).CopyTo(pixels[((padding + height + i) * Width)..]);
        }
    }
}
