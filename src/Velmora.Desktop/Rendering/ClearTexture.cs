using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>Textures that start out clear, to be filled piece by piece.</summary>
internal static class ClearTexture
{
    /// <summary>A clear texture, made from zeroed memory that is only read and so costs no memory of its own.</summary>
    public static unsafe Texture2D Load(int width, int height, PixelFormat format, int bytesPerPixel)
    {
        var clear = NativeMemory.AllocZeroed((nuint)width * (nuint)height, (nuint)bytesPerPixel);
        try
        {
            return Raylib.LoadTextureFromImage(new Image { Data = clear, Width = width, Height = height, Mipmaps = 1, Format = format });
        }
        finally
        {
            NativeMemory.Free(clear);
        }
    }
}
