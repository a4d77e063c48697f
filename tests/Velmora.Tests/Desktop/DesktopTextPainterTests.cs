/*
 * Renders short texts with DesktopTextPainter and checks the size and the raw pixels of the
 * pictures, whose top byte is alpha.
 */
using Velmora.Desktop.Fonts;

namespace Velmora.Tests.Desktop;

public sealed class DesktopTextPainterTests
{
    private const uint Red = 0xFF2020E0;
    private readonly DesktopTextPainter _painter = new();

    [Fact]
    public void Text_is_painted_in_its_colour_on_a_clear_line_of_the_asked_height()
    {
        var picture = _painter.Render("A♠ Ağış", 40, bold: false, Red);

        Assert.Equal(40, picture.Height);
        Assert.Contains(Red, picture.Pixels);
        Assert.Contains(picture.Pixels, p => p >> 24 == 0);
        // Soft glyph edges may vary in alpha alone; a visible pixel keeps the exact colour, not
        // one darkened by its alpha.
        Assert.All(picture.Pixels.Where(p => p >> 24 != 0), p => Assert.Equal(Red & 0xFFFFFF, p & 0xFFFFFF));
    }

    [Fact]
    public void Longer_and_bolder_text_is_wider()
    {
        var plain = _painter.Render("Hit", 32, bold: false, Red).Width;

        Assert.True(_painter.Render("Hit me", 32, bold: false, Red).Width > plain);
        Assert.True(_painter.Render("Hit", 32, bold: true, Red).Width > plain);
        // Empty text still gives a picture one pixel wide, never one of zero width.
        Assert.Equal(1, _painter.Render("", 32, bold: false, Red).Width);
    }
}
