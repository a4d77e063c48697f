/*
 * Paints what the court figure wears on its head, after CourtFigure has painted the face, so that
 * it covers the top of the head. Paint turns the head's centre into a band height, the line where
 * the headwear sits on the brow, and passes it to one of three painters. Those place everything
 * relative to the centre and that band, so a piece moves as a whole with the head.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art.Cards;

/// <summary>The king's crown, the queen's tiara and the jack's feathered cap.</summary>
internal static class CourtHeadwear
{
    private static readonly Color Ruby = Color.Hex(0xD0243A);
    private static readonly Color Sapphire = Color.Hex(0x2A5BD7);

    public static void Paint(PixelCanvas c, int rankIndex, CourtColors colors, float cx, float headY)
    {
        switch (rankIndex)
        {
            case 11:
                Crown(c, cx, headY - 16f);
                break;
            case 10:
                Tiara(c, colors, cx, headY - 14f);
                break;
            default:
                Cap(c, colors, cx, headY - 13f);
                break;
        }
    }

    private static void Crown(PixelCanvas c, float cx, float band)
    {
        // With the head at y = 40 the band is at 24 and the top at 2, so the crown already uses
        // nearly all the height above the head.
        var top = band - 22f;
        var crown = new PathBuilder()
            .MoveTo(cx - 18f, band + 4f).LineTo(cx - 20f, top + 4f).LineTo(cx - 10f, band - 8f)
            .LineTo(cx, top).LineTo(cx + 10f, band - 8f).LineTo(cx + 20f, top + 4f).LineTo(cx + 18f, band + 4f)
            .Build();
        c.FillPath(crown, ArtPalette.GoldBrush(top, band + 4f));
        // The band covers the crown's lower edge and spans band - 2 to band + 5; the jewels sit at
        // its middle, band + 1.5, and are drawn later to lie on it.
        c.FillRoundedRect(cx - 19f, band - 2f, 38f, 7f, 2f, ArtPalette.GoldBrush(band - 2f, band + 5f));
        c.FillCircle(cx - 20f, top + 3f, 2.4f, ArtPalette.GoldLight);
        c.FillCircle(cx, top - 1f, 2.6f, ArtPalette.GoldLight);
        c.FillCircle(cx + 20f, top + 3f, 2.4f, ArtPalette.GoldLight);
        c.FillCircle(cx, band + 1.5f, 2.4f, Ruby);
        c.FillCircle(cx - 11f, band + 1.5f, 1.8f, Sapphire);
        c.FillCircle(cx + 11f, band + 1.5f, 1.8f, Sapphire);
    }

    private static void Tiara(PixelCanvas c, CourtColors colors, float cx, float band)
    {
        // Hair first, so that the crown of the head is covered before the open arches go over it.
        c.FillEllipse(cx, band + 3f, 17f, 8f, colors.Hair);
        var arches = new PathBuilder().MoveTo(cx - 16f, band + 3f);
        for (var i = 0; i < 4; i++)
        {
            var x0 = cx - 16f + i * 8f;
            // The two middle arches are taller. A quadratic curve rises only halfway to its
            // control point, so with peak 13 the control is at band - 20.8 but the arch tops out
            // at band - 8.9; with 8 it reaches band - 4.9.
            var peak = i is 1 or 2 ? 13f : 8f;
            arches.QuadTo(x0 + 4f, band - peak * 1.6f, x0 + 8f, band + 3f);
        }

        c.FillPath(arches.Build(), ArtPalette.GoldBrush(band - 16f, band + 3f));
        c.FillRoundedRect(cx - 17f, band + 1f, 34f, 4.5f, 2f, ArtPalette.Gold);
        c.FillPath(SuitShapes.Placed(Suit.Diamonds, cx, band - 6f, 9f), Sapphire);
        for (var i = -1; i <= 1; i += 2)
        {
            c.FillCircle(cx + i * 9f, band - 3f, 1.6f, Ruby);
        }
    }

    private static void Cap(PixelCanvas c, CourtColors colors, float cx, float band)
    {
        // A feather sweeps back over the beret.
        var feather = new PathBuilder().MoveTo(cx + 4f, band - 6f).QuadTo(cx + 30f, band - 34f, cx + 38f, band - 10f)
            .QuadTo(cx + 28f, band - 20f, cx + 6f, band - 1f).Build();
        // The feather precedes the beret, which hides its root.
        c.FillPath(feather, ArtPalette.GoldLight);
        c.DrawLine(cx + 6f, band - 4f, cx + 33f, band - 19f, 0.9f, ArtPalette.GoldDark);
        // The gradient limits are the ellipse's own top and bottom, band - 5 minus and plus 9;
        // change them together.
        c.FillEllipse(cx - 2f, band - 5f, 22f, 9f, LinearGradient.Vertical(band - 14f, band + 4f, colors.Trim.Lighten(0.2f), colors.Trim.Shade(0.8f)));
        c.FillRoundedRect(cx - 17f, band - 1f, 34f, 5f, 2.5f, ArtPalette.Gold);
        c.FillCircle(cx + 8f, band + 1.5f, 2f, Ruby);
    }
}
