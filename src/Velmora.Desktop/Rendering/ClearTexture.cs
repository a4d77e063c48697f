using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>Textures that start out clear, to be filled piece by piece.</summary>
internal static class ClearTexture
{
    /// <summary>
    /// A clear texture, made from zeroed memory that is only read and so costs no memory of its
    /// own; with <paramref name="mipmaps"/> it has room for all its levels from the start, so
    /// making them later does not move it.
    /// </summary>
    public static unsafe Texture2D Load(int width, int height, PixelFormat format, int bytesPerPixel, bool mipmaps = false)
    {
        var (levels, pixels) = mipmaps ? MipmapChain(width, height) : (1, (long)width * height);
        var clear = NativeMemory.AllocZeroed((nuint)pixels, (nuint)bytesPerPixel);
        try
        {
            return Raylib.LoadTextureFromImage(new Image { Data = clear, Width = width, Height = height, Mipmaps = levels, Format = format });
        }
        finally
        {
            NativeMemory.Free(clear);
        }
    }

    // The number of levels down to one pixel, and their pixels together.
    private static (int Levels, long Pixels) MipmapChain(int width, int height)
    {
        var levels = 1;
        var pixels = (long)width * height;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            pixels += (long)width * height;
            levels++;
        }

        return (levels, pixels);
    }
}
