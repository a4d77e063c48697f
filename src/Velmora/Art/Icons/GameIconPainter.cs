using Velmora.Art.Cards;
using Velmora.Art.Chips;
using Velmora.Art.Emblems;
using Velmora.Engine.Drawing;

namespace Velmora.Art.Icons;

/// <summary>
/// The game's own icon, for the window and the desktop: two fanned cards and the crowned chip of
/// the logo on a rounded square of felt. Painted afresh at each size, so small icons stay sharp.
/// </summary>
internal static class GameIconPainter
{
    // The design is drawn on a square of this many units; a unit is size / Design pixels.
    private const float Design = 256f;

    public static Picture Paint(int size)
    {
        var c = new PixelCanvas(size, size);
        var u = size / Design;
        PaintFelt(c, u);
        LuckMotifs.Card(c, 96f * u, 104f * u, 150f * u, -0.3f, Suit.Spades, ArtPalette.SuitBlack);
        LuckMotifs.Card(c, 160f * u, 100f * u, 150f * u, 0.24f, Suit.Hearts, ArtPalette.SuitRed);

        const float cx = 128f, cy = 176f, r = 56f;
        c.FillCircle((cx + 3f) * u, (cy + 6f) * u, r * u, ArtPalette.Shadow);
        ChipPainter.PaintFace(c, cx * u, cy * u, r * u, Color.Hex(0x8E1422), Color.White);
        RoyalMotifs.Crown(c, cx * u, (cy - 2f) * u, 50f * u, ArtPalette.GoldBrush((cy - 26f) * u, (cy + 24f) * u), Color.Hex(0x2F7FD0));
        return c.Picture;
    }

    private static void PaintFelt(PixelCanvas c, float u)
    {
        const float margin = 10f, side = Design - 2 * margin, radius = 52f;
        c.FillShadow((margin + 2f) * u, (margin + 6f) * u, side * u, side * u, radius * u, 8f * u, ArtPalette.Shadow);
        c.FillRoundedRect(margin * u, margin * u, side * u, side * u, radius * u,
            new RadialGradient(110f * u, 90f * u, 190f * u, Color.Hex(0x23985A), Color.Hex(0x146B3D), Color.Hex(0x0B4326)));
        c.StrokeRoundedRect((margin + 4f) * u, (margin + 4f) * u, (side - 8f) * u, (side - 8f) * u, (radius - 4f) * u, 7f * u,
            ArtPalette.GoldBrush(margin * u, (Design - margin) * u));
    }
}
