namespace Velmora.Desktop.Fonts;

/// <summary>The font faces in use on screen, one per pixel size and weight, made when first asked for.</summary>
internal sealed class FontFaces : IDisposable
{
    private const int MaxPixelSize = 400;
    private readonly FontSet _fonts;
    private readonly Dictionary<int, FontFace> _faces = new();

    /// <summary>Needs the window open: the faces share one glyph texture.</summary>
    public FontFaces(FontSet fonts)
    {
        _fonts = fonts;
        Atlas = new GlyphAtlas();
    }

    public GlyphAtlas Atlas { get; }

    public FontFace Get(int pixelSize, bool bold)
    {
        var size = Math.Clamp(pixelSize, 1, MaxPixelSize);
        var key = size * 2 + (bold ? 1 : 0);
        if (!_faces.TryGetValue(key, out var face))
        {
            face = new FontFace(_fonts.Get(bold), Atlas, size);
            _faces[key] = face;
        }

        return face;
    }

    public void Dispose()
    {
        foreach (var face in _faces.Values)
        {
            face.Dispose();
        }

        _faces.Clear();
        Atlas.Dispose();
    }
}
