using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// An atlas page filled in memory first, then loaded onto the graphics card at once: a page that
/// gets mipmaps (its smaller levels are made below its pictures, <see cref="MipmapChain"/>, so
/// nothing is read back), or a page prepared off the window's thread. Pictures may be put from
/// several threads at once, each in its own place.
/// </summary>
internal sealed unsafe class MemoryPage : IAtlasPage, IDisposable
{
    private readonly int _width;
    private readonly int _height;
    private readonly int _levels;
    private uint* _pixels;
    private bool _finished;

    public MemoryPage(int width, int height, bool mipmapped)
    {
        _width = width;
        _height = height;
        var (levels, pixels) = mipmapped ? MipmapChain.Size(width, height) : (1, (long)width * height);
        _levels = levels;
        _pixels = (uint*)NativeMemory.AllocZeroed((nuint)pixels, sizeof(uint));
    }

    public void Put(PaddedPicture picture, int x, int y)
    {
        var rows = new ReadOnlySpan<uint>(picture.Data, picture.Width * picture.Height);
        for (var row = 0; row < picture.Height; row++)
        {
            rows.Slice(row * picture.Width, picture.Width).CopyTo(new Span<uint>(_pixels + (long)(y + row) * _width + x, picture.Width));
        }
    }

    /// <summary>Makes the smaller levels, if the page has them, once every picture is on it; on any thread.</summary>
    public void Finish()
    {
        if (!_finished && _levels > 1)
        {
            MipmapChain.MakeLevels(_pixels, _width, _height);
        }

        _finished = true;
    }

    /// <summary>Finishes the page and loads it with all its levels; on the window's thread.</summary>
    public AtlasTexture Load()
    {
        Finish();
        return new AtlasTexture(Raylib.LoadTextureFromImage(new Image { Data = _pixels, Width = _width, Height = _height, Mipmaps = _levels, Format = PixelFormat.UncompressedR8G8B8A8 }));
    }

    public void Dispose()
    {
        NativeMemory.Free(_pixels);
        _pixels = null;
    }
}
