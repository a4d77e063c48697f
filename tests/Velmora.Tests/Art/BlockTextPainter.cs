/*
 * Draws text as rectangles sized only from the pixel height, so tests can paint lettering without
 * loading a font; the bold flag changes nothing.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Tests.Art;

/// <summary>A stand-in font for tests: every character but a space is a solid block.</summary>
internal sealed class BlockTextPainter : ITextPainter
{
    public Picture Render(string text, int pixelHeight, bool bold, uint color)
    {
        // Height 20 gives an advance of 12 and fills rows 4 to 15, each block 11 wide with one
        // clear column after it.
        var advance = Math.Max(1, pixelHeight * 6 / 10);
        var picture = new Picture(advance * text.Length, pixelHeight);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ')
            {
                continue;
            }

            for (var y = pixelHeight / 5; y < pixelHeight * 4 / 5; y++)
            {
                Array.Fill(picture.Pixels, color, y * picture.Width + i * advance, advance - 1);
            }
        }

        return picture;
    }
}
