using System.Collections.Concurrent;
using System.Text;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Fonts;

/// <summary>
/// Paints a line of text with the game's font into a picture, for the art code at bake time.
/// It needs no window and may be called from several painting threads at once.
/// </summary>
public sealed class DesktopTextPainter : ITextPainter
{
    private readonly FontSet _fonts;
    private readonly ConcurrentDictionary<(int Codepoint, int Size, bool Bold), GlyphBitmap> _glyphs = new();

    /// <summary>Uses the font shipped in the "assets" folder next to the executable.</summary>
    public DesktopTextPainter()
        : this(FontSet.FromAssets)
    {
    }

    /// <summary>Uses the font files DejaVuSans.ttf and DejaVuSans-Bold.ttf of <paramref name="assetsFolder"/>.</summary>
    public DesktopTextPainter(string assetsFolder)
        : this(FontSet.Load(assetsFolder))
    {
    }

    private DesktopTextPainter(FontSet fonts) => _fonts = fonts;

    /// <summary>
    /// Paints <paramref name="text"/> in a picture <paramref name="pixelHeight"/> pixels tall (one
    /// line), in <paramref name="color"/>: straight RGBA as 0xAABBGGRR, like the picture's pixels.
    /// </summary>
    public Picture Render(string text, int pixelHeight, bool bold, uint color)
    {
        var size = Math.Max(1, pixelHeight);
        var width = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            width += Glyph(rune, size, bold).Advance;
        }

        var picture = new Picture(Math.Max(1, width), size);
        var pen = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = Glyph(rune, size, bold);
            Composite(picture, glyph, pen + glyph.OffsetX, glyph.OffsetY, color);
            pen += glyph.Advance;
        }

        return picture;
    }

    private GlyphBitmap Glyph(Rune rune, int size, bool bold) =>
        _glyphs.GetOrAdd((rune.Value, size, bold), static (key, fonts) => fonts.Get(key.Bold).Rasterize(key.Codepoint, key.Size), _fonts);

    private static void Composite(Picture picture, GlyphBitmap glyph, int left, int top, uint color)
    {
        var rgb = color & 0x00FFFFFFu;
        var alpha = (color >> 24) / 255f;
        for (var y = 0; y < glyph.Height; y++)
        {
            var py = top + y;
            if (py < 0 || py >= picture.Height)
            {
                continue;
            }

            for (var x = 0; x < glyph.Width; x++)
            {
                var px = left + x;
                if (px < 0 || px >= picture.Width)
                {
                    continue;
                }

                // One colour throughout, so painting over is only a matter of coverage.
                ref var pixel = ref picture.Pixels[py * picture.Width + px];
                var source = glyph.Coverage[y * glyph.Width + x] / 255f * alpha;
                var below = (pixel >> 24) / 255f;
                var combined = source + below * (1 - source);
                pixel = ((uint)MathF.Round(combined * 255f) << 24) | rgb;
            }
        }
    }
}
