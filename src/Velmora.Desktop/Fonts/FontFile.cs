using Raylib_cs;

namespace Velmora.Desktop.Fonts;

/// <summary>
/// A TrueType font file in memory, rasterised glyph by glyph with raylib's font loader. It
/// touches no graphics state, so pictures can be painted with it on any thread.
/// </summary>
internal sealed class FontFile
{
    private readonly byte[] _data;

    public FontFile(byte[] data) => _data = data;

    /// <summary>The file's bytes, as read.</summary>
    public ReadOnlyMemory<byte> Data => _data;

    public static FontFile Load(string path) => new(File.ReadAllBytes(path));

    /// <summary>Rasterises one character at <paramref name="pixelSize"/>, the height of a line (ascent to descent) in pixels.</summary>
    public unsafe GlyphBitmap Rasterize(int codepoint, int pixelSize)
    {
        fixed (byte* data = _data)
        {
            var glyphs = Raylib.LoadFontData(data, _data.Length, pixelSize, &codepoint, 1, FontType.Default);
            if (glyphs == null)
            {
                return new GlyphBitmap(0, 0, 0, 0, 0, Array.Empty<byte>());
            }

            try
            {
                var glyph = glyphs[0];
                var image = glyph.Image;

                // The space comes back as a blank box as tall as the line; it only moves the pen.
                if (codepoint == ' ' || image.Data == null)
                {
                    return new GlyphBitmap(0, 0, glyph.AdvanceX, 0, 0, Array.Empty<byte>());
                }

                var coverage = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height).ToArray();
                return new GlyphBitmap(glyph.OffsetX, glyph.OffsetY, glyph.AdvanceX, image.Width, image.Height, coverage);
            }
            finally
            {
                Raylib.UnloadFontData(glyphs, 1);
            }
        }
    }
}
