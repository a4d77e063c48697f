using Raylib_cs;
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// One atlas page on the graphics card. Without mipmaps it is filtered bilinearly until a
/// picture of it is drawn well below its painted size; then it gets mipmaps, once.
/// </summary>
internal sealed class AtlasTexture : IDisposable
{
    // Below this share of its size a picture would shimmer without mipmaps.
    private const float ShrinkLimit = 0.75f;
    private Texture2D _texture;
    private bool _mipmapped;

    /// <summary>
    /// A clear page of the given size on the graphics card, for <see cref="Put"/> to fill; with
    /// room for mipmaps when <paramref name="mipmaps"/>, which <see cref="MakeMipmaps"/> then makes.
    /// </summary>
    public AtlasTexture(int width, int height, bool mipmaps)
    {
        _texture = ClearTexture.Load(width, height, PixelFormat.UncompressedR8G8B8A8, sizeof(uint), mipmaps);
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    public Texture2D Texture => _texture;

    public bool HasMipmaps => _mipmapped;

    /// <summary>The number of the last frame that drew from this page.</summary>
    public int LastDrawnFrame { get; set; }

    /// <summary>
    /// Notes that a <paramref name="source"/>-sized picture is drawn <paramref name="drawnWidth"/>
    /// by <paramref name="drawnHeight"/> framebuffer pixels; true when that made the mipmaps.
    /// </summary>
    public bool DrawnAt(Rectangle source, float drawnWidth, float drawnHeight)
    {
        if (HasMipmaps
            || (MathF.Abs(drawnWidth) >= ShrinkLimit * MathF.Abs(source.Width) && MathF.Abs(drawnHeight) >= ShrinkLimit * MathF.Abs(source.Height)))
        {
            return false;
        }

        // Whatever was drawn with the texture so far goes out first, then it grows its mipmaps.
        Rlgl.DrawRenderBatchActive();
        MakeMipmaps();
        return true;
    }

    /// <summary>Copies a picture, padding and all, onto the page with its padding's corner at (x, y).</summary>
    public unsafe void Put(PaddedPicture picture, int x, int y) =>
        Raylib.UpdateTextureRec(_texture, new Rectangle(x, y, picture.Width, picture.Height), picture.Data);

    /// <summary>Makes the page's mipmaps now, once it is filled.</summary>
    public void MakeMipmaps()
    {
        if (!_mipmapped)
        {
            _mipmapped = true;
            Raylib.GenTextureMipmaps(ref _texture);
            Raylib.SetTextureFilter(_texture, TextureFilter.Trilinear);
        }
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
