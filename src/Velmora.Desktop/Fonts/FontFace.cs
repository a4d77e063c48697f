using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velmora.Desktop.Fonts;

/// <summary>
/// The game's font at one pixel size, as a raylib font whose glyphs live in the shared glyph
/// atlas. Glyphs are rasterised the first time a text needs them.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    private readonly FontFile _file;
    private readonly GlyphAtlas _atlas;
    private readonly Dictionary<int, int> _indexOf = new();
    private Font _font;
    private int _capacity;
    private int _generation;

    public FontFace(FontFile file, GlyphAtlas atlas, int pixelSize)
    {
        _file = file;
        _atlas = atlas;
        _generation = atlas.Generation;
        _capacity = 128;
        _font = new Font
        {
            BaseSize = pixelSize,
            Texture = atlas.Texture,
            Recs = (Rectangle*)NativeMemory.AllocZeroed((nuint)(_capacity * sizeof(Rectangle))),
            Glyphs = (GlyphInfo*)NativeMemory.AllocZeroed((nuint)(_capacity * sizeof(GlyphInfo))),
        };
    }

    public GlyphAtlas Atlas => _atlas;

    /// <summary>Line height in framebuffer pixels.</summary>
    public int PixelSize => _font.BaseSize;

    /// <summary>The raylib font, for drawing; valid until the next glyph is added.</summary>
    public Font Font => _font;

    /// <summary>How far the pen moves after a character, in pixels; rasterises it if it is new.</summary>
    public int Advance(int codepoint)
    {
        ForgetIfAtlasStartedOver();
        if (!_indexOf.TryGetValue(codepoint, out var index))
        {
            index = Store(codepoint);
        }

        return _font.Glyphs[index].AdvanceX;
    }

    public void Dispose()
    {
        NativeMemory.Free(_font.Recs);
        NativeMemory.Free(_font.Glyphs);
    }

    private int Store(int codepoint)
    {
        var glyph = _file.Rasterize(codepoint, _font.BaseSize);
        var rect = glyph.Width > 0 && glyph.Height > 0 ? _atlas.Add(glyph) : default;
        ForgetIfAtlasStartedOver();

        if (_font.GlyphCount == _capacity)
        {
            Grow();
        }

        var index = _font.GlyphCount++;
        _font.Recs[index] = rect;
        _font.Glyphs[index] = new GlyphInfo { Value = codepoint, OffsetX = glyph.OffsetX, OffsetY = glyph.OffsetY, AdvanceX = glyph.Advance };
        _indexOf[codepoint] = index;
        return index;
    }

    private void ForgetIfAtlasStartedOver()
    {
        if (_generation == _atlas.Generation)
        {
            return;
        }

        // Every glyph of this face has to be stored again.
        _indexOf.Clear();
        _font.GlyphCount = 0;
        _font.Texture = _atlas.Texture;
        _generation = _atlas.Generation;
    }

    private void Grow()
    {
        _capacity *= 2;
        _font.Recs = (Rectangle*)NativeMemory.Realloc(_font.Recs, (nuint)(_capacity * sizeof(Rectangle)));
        _font.Glyphs = (GlyphInfo*)NativeMemory.Realloc(_font.Glyphs, (nuint)(_capacity * sizeof(GlyphInfo)));
    }
}
