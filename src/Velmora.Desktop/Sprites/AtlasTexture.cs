using System.Runtime.InteropServices;
using Raylib_cs;
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// One atlas page on the graphics card, filtered bilinearly, or trilinearly once it has its
/// mipmaps (pages of pictures that are drawn well below their painted size).
/// </summary>
internal sealed class AtlasTexture : IDisposable
{
    private Texture2D _texture;
    private bool _mipmapped;

    /// <summary>A clear page of the given size on the graphics card, for <see cref="Put"/> to fill.</summary>
    public AtlasTexture(int width, int height)
    {
        _texture = ClearTexture.Load(width, height, PixelFormat.UncompressedR8G8B8A8, sizeof(uint));
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    public Texture2D Texture => _texture;

    public bool HasMipmaps => _mipmapped;

    /// <summary>The number of the last frame that drew from this page.</summary>
    public int LastDrawnFrame { get; set; }

    /// <summary>Copies a picture, padding and all, onto the page with its padding's corner at (x, y).</summary>
    public unsafe void Put(PaddedPicture picture, int x, int y) =>
        Raylib.UpdateTextureRec(_texture, new Rectangle(x, y, picture.Width, picture.Height), picture.Data);

    /// <summary>
    /// Makes the page's mipmaps now, once it is filled: its pixels are read back, halved level
    /// after level (<see cref="MipmapChain"/>) and the page is loaded again with all its levels.
    /// </summary>
    public unsafe void MakeMipmaps()
    {
        if (_mipmapped)
        {
            return;
        }

        _mipmapped = true;
        var page = Raylib.LoadImageFromTexture(_texture);
        uint* chain = null;
        try
        {
            chain = MipmapChain.Make(new ReadOnlySpan<uint>(page.Data, page.Width * page.Height), page.Width, page.Height);
            var levels = MipmapChain.Size(page.Width, page.Height).Levels;
            var mipmapped = Raylib.LoadTextureFromImage(new Image { Data = chain, Width = page.Width, Height = page.Height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 });
            Raylib.UnloadTexture(_texture);
            _texture = mipmapped;
        }
        finally
        {
            NativeMemory.Free(chain);
            Raylib.UnloadImage(page);
        }

        Raylib.SetTextureFilter(_texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    public void Dispose()
    {
        if (_texture.Id != 0)
        {
            Raylib.UnloadTexture(_texture);
            _texture = default;
        }
    }
}
