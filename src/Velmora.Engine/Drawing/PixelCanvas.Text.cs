namespace Velmora.Engine.Drawing;

public sealed partial class PixelCanvas
{
    // Text is rendered white and used as a mask, so any brush can fill it.
    private const uint White = 0xFFFFFFFF;

    /// <summary>
    /// Draws one line of text filled with <paramref name="brush"/>, <paramref name="height"/> pixels tall with its top at <paramref name="y"/>;
    /// <paramref name="x"/> is its left end, centre or right end by <paramref name="align"/>. A text wider
    /// than <paramref name="maxWidth"/> (when above 0) is drawn smaller, still centred on the same line.
    /// Returns the drawn width.
    /// </summary>
    public int DrawText(ITextPainter painter, string text, float x, float y, int height, Brush brush,
        TextAlign align = TextAlign.Left, bool bold = false, float maxWidth = 0f)
    {
        var line = painter.Render(text, height, bold, White);
        if (maxWidth > 0f && line.Width > maxWidth)
        {
            var smaller = Math.Max(1, (int)(height * maxWidth / line.Width));
            y += (height - smaller) / 2f;
            line = painter.Render(text, smaller, bold, White);
        }

        var left = align switch
        {
            TextAlign.Center => x - line.Width / 2f,
            TextAlign.Right => x - line.Width,
            _ => x,
        };
        DrawMask(line, (int)MathF.Round(left), (int)MathF.Round(y), brush);
        return line.Width;
    }

    /// <summary>
    /// Draws text along the circle of <paramref name="radius"/> around (cx, cy), its middle at
    /// <paramref name="centerAngle"/> (radians, clockwise from the right). Below the centre the text
    /// reads left to right along the bottom of the circle, above it along the top; letters stand upright
    /// toward the outside at the top and toward the centre at the bottom. The radius reaches the letters' middle.
    /// </summary>
    public void DrawTextOnArc(ITextPainter painter, string text, float cx, float cy, float radius, float centerAngle,
        int height, Brush brush, bool bold = false, float letterSpacing = 0f)
    {
        var glyphs = text.Select(ch => painter.Render(ch.ToString(), height, bold, White)).ToArray();
        var total = glyphs.Sum(g => g.Width + letterSpacing) - letterSpacing;
        var below = MathF.Sin(centerAngle) > 0f;
        var direction = below ? -1f : 1f;
        var along = -total / 2f;
        foreach (var glyph in glyphs)
        {
            var angle = centerAngle + direction * (along + glyph.Width / 2f) / radius;
            var turn = below ? angle - MathF.PI / 2f : angle + MathF.PI / 2f;
            var map = Affine.Translation(-glyph.Width / 2f, -glyph.Height / 2f)
                .Then(Affine.Rotation(turn))
                .Then(Affine.Translation(cx + MathF.Cos(angle) * radius, cy + MathF.Sin(angle) * radius));
            if (glyph.Width > 0)
            {
                DrawMask(glyph, map, brush);
            }

            along += glyph.Width + letterSpacing;
        }
    }
}
