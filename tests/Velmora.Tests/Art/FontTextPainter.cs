/*
 * Turns text into a picture by mapping characters to glyphs, scaling their outlines and filling
 * them as one path. Rendering and measuring share two fonts, each loaded on first use, and the
 * same scale rule, so their widths agree apart from rounding.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Tests.Art;

/// <summary>Renders text with the shipped DejaVu fonts, so previews of the art show real lettering.</summary>
internal sealed class FontTextPainter : ITextPainter
{
    /// <summary>
    /// Lazy's default mode runs the load once even when sprites are painted in parallel.
    /// </summary>
    private static readonly Lazy<TrueTypeFont> Regular = new(() => Load("DejaVuSans.ttf"));
    private static readonly Lazy<TrueTypeFont> Bold = new(() => Load("DejaVuSans-Bold.ttf"));

    public Picture Render(string text, int pixelHeight, bool bold, uint color)
    {
        var font = bold ? Bold.Value : Regular.Value;
        // The descender is normally negative, so the difference is the full line height: 1900 and
        // -500 make 2400 units, and 24 pixels give a scale of 0.01.
        var scale = pixelHeight / (float)(font.Ascender - font.Descender);
        var glyphs = text.Select(font.GlyphIndex).ToArray();
        var width = (int)MathF.Ceiling(glyphs.Sum(g => font.Advance(g)) * scale);
        var canvas = new PixelCanvas(width, pixelHeight);
        var path = new PathBuilder();
        var pen = 0f;
        foreach (var glyph in glyphs)
        {
            // Font outlines have y pointing up and the canvas has it pointing down, hence the
            // negative scale. The vertical shift puts the baseline one scaled ascender below the
            // top.
            font.Outline(glyph, new Affine(scale, 0f, 0f, -scale, pen, font.Ascender * scale), path);
            pen += font.Advance(glyph) * scale;
        }

        canvas.FillPath(path.Build(), Color.FromPacked(color));
        return canvas.Picture;
    }

    /// <summary>The width of one line of <paramref name="text"/> at <paramref name="pixelHeight"/>, as the window lays it out.</summary>
    public static float Width(string text, float pixelHeight, bool bold)
    {
        var font = bold ? Bold.Value : Regular.Value;
        var scale = pixelHeight / (font.Ascender - font.Descender);
        var width = 0f;
        foreach (var ch in text)
        {
            width += font.Advance(font.GlyphIndex(ch)) * scale;
        }

        return width;
    }

    private static TrueTypeFont Load(string file)
    {
        // Climbs from the test's output folder towards the root until some ancestor has the file
        // under "assets".
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", file);
            if (File.Exists(candidate))
            {
                return new TrueTypeFont(File.ReadAllBytes(candidate));
            }
        }

        throw new FileNotFoundException(file);
    }
}
