/*
 * Paints logo 0 with fixed content, on the same canvas size as the casino logos but without a
 * LogoDesign. The chip fills the left side, from x = 12 to 152, and the lettering starts to its
 * right.
 */
using Velmora.Art.Emblems;
using Velmora.Engine.Drawing;

namespace Velmora.Art.Logos;

/// <summary>The instant-play logo: a crowned chip beside the "Velmora" wordmark in gold.</summary>
internal static class VelmoraLogoPainter
{
    public static Picture Paint(ITextPainter text)
    {
        var c = new PixelCanvas(LogoPainter.Width, LogoPainter.Height);
        const float cx = 82f, cy = 100f, r = 70f;
        c.FillCircle(cx + 3f, cy + 5f, r, ArtPalette.Shadow);
        Chips.ChipPainter.PaintFace(c, cx, cy, r, Color.Hex(0x8E1422), Color.White);
        RoyalMotifs.Crown(c, cx, cy - 2f, 62f, ArtPalette.GoldBrush(cy - 32f, cy + 30f), Color.Hex(0x2F7FD0));

        var gold = ArtPalette.GoldBrush(46f, 128f);
        // The dark copy lies 4 right of and below the gold one and is drawn first, so it shows as
        // an edge.
        c.DrawText(text, "Velmora", 172f, 44f, 86, Color.Hex(0x2A1A08), TextAlign.Left, bold: true, maxWidth: 224f);
        c.DrawText(text, "Velmora", 168f, 40f, 86, gold, TextAlign.Left, bold: true, maxWidth: 224f);
        c.FillRect(172f, 138f, 214f, 2f, ArtPalette.Gold);
        // Centred on the rule above: 172 + 214 / 2 = 279.
        c.DrawText(text, "B L A C K J A C K", 279f, 146f, 22, ArtPalette.Cream, TextAlign.Center, bold: true);
        return c.Picture;
    }
}
