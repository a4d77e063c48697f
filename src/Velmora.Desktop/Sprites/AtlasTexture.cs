using Raylib_cs;
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// One atlas page on the graphics card, filtered bilinearly, or trilinearly when it has
/// mipmaps (pages of pictures that are drawn well below their painted size).
/// </summary>
internal sealed class AtlasTexture : IAtlasPage, IDisposable
{
    private Texture2D _texture;

    /// <summary>A clear page of the given size on the graphics card, for <see cref="Put"/> to fill.</summary>
    public AtlasTexture(int width, int height)
        : this(ClearTexture.Load(width, height, PixelFormat.UncompressedR8G8B8A8, sizeof(uint)))
    {
    }

    /// <summary>A page loaded already, with its mipmaps if it has any.</summary>
    public AtlasTexture(Texture2D texture)
    {
        _texture = texture;
        Raylib.SetTextureFilter(_texture, HasMipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    public Texture2D Texture => _texture;

    public bool HasMipmaps => _texture.Mipmaps > 1;

    /// <summary>The number of the last frame that drew from this page.</summary>
    public int LastDrawnFrame { get; set; }

    public unsafe void Put(PaddedPicture picture, int x, int y) =>
        Raylib.UpdateTextureRec(_texture, new Rectangle(x, y, picture.Width, picture.Height), picture.Data);

    public void Dispose()
    {
        if (_texture.Id != 0)
        {
            Raylib.UnloadTexture(_texture);
            _texture = default;
        }
    }
}
