using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// A page that gets mipmaps, filled in memory first: its pictures are copied in, its smaller
/// levels made below them (<see cref="MipmapChain"/>), and the whole chain loaded onto the
/// graphics card at once. Nothing is read back, and only the chain and the finished texture are
/// ever held together.
/// </summary>
internal sealed unsafe class MipmappedPage : IAtlasPage, IDisposable
{
    private readonly int _width;
    private readonly int _height;
    private uint* _chain;

    public MipmappedPage(int width, int height)
    {
        _width = width;
        _height = height;
        _chain = (uint*)NativeMemory.AllocZeroed((nuint)MipmapChain.Size(width, height).Pixels, sizeof(uint));
    }

    public void Put(PaddedPicture picture, int x, int y)
    {
        var rows = new ReadOnlySpan<uint>(picture.Data, picture.Width * picture.Height);
        for (var row = 0; row < picture.Height; row++)
        {
            rows.Slice(row * picture.Width, picture.Width).CopyTo(new Span<uint>(_chain + (long)(y + row) * _width + x, picture.Width));
        }
    }

    /// <summary>Makes the smaller levels and loads the page with all of them.</summary>
    public AtlasTexture Load()
    {
        MipmapChain.MakeLevels(_chain, _width, _height);
        var levels = MipmapChain.Size(_width, _height).Levels;
        return new AtlasTexture(Raylib.LoadTextureFromImage(new Image { Data = _chain, Width = _width, Height = _height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 }));
    }

    public void Dispose()
    {
        NativeMemory.Free(_chain);
        _chain = null;
    }
}
