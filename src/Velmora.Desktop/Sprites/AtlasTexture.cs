using Raylib_cs;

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
        Raylib.GenTextureMipmaps(ref _texture);
        Raylib.SetTextureFilter(_texture, TextureFilter.Trilinear);
        return true;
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
