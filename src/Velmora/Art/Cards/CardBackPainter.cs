/*
 * Builds one card back in layers: the shared blank paper, a patterned field inside the margin, a
 * thin trim line and a medallion over the centre. The back index picks the pattern and trim in
 * Paint and the emblem in PaintMedallion, so a new back needs an entry in both switches as well as
 * in Names.
 */
using Velmora.Art.Emblems;
using Velmora.Engine.Drawing;

namespace Velmora.Art.Cards;

/// <summary>The five card backs: a white margin round a patterned field with a centre medallion.</summary>
internal static class CardBackPainter
{
    /// <summary>The names the card-design list shows, in back-index order.</summary>
    public static readonly string[] Names = ["Classic Red", "Classic Blue", "Royal Green", "Gold", "Black"];

    private const float Margin = 10f;
    /// <summary>
    /// 180 by 260 pixels, which leaves 10 pixels of paper showing on each side.
    /// </summary>
    private const float FieldW = CardFacePainter.Width - 2f * Margin;
    private const float FieldH = CardFacePainter.Height - 2f * Margin;
    private const float Cx = CardFacePainter.Width / 2f;
    private const float Cy = CardFacePainter.Height / 2f;

    public static Picture Paint(int backIndex)
    {
        var canvas = new PixelCanvas(CardFacePainter.Width, CardFacePainter.Height);
        CardFacePainter.PaintPaper(canvas);
        // The last arm takes index 4 and any other number not listed, so an unexpected index still
        // paints instead of throwing.
        var (field, trim) = backIndex switch
        {
            0 => (CardBackPatterns.Lattice(Color.Hex(0xB01C2A), Color.Hex(0xE9707A)), Color.Hex(0xF6D9D2)),
            1 => (CardBackPatterns.Rosettes(Color.Hex(0x1D4B98), Color.Hex(0x7FA6E8)), Color.Hex(0xD6E2F7)),
            2 => (CardBackPatterns.Damask(Color.Hex(0x0F4D32), ArtPalette.Gold), ArtPalette.Gold),
            3 => (CardBackPatterns.Sunburst(Cx, Cy), ArtPalette.GoldDark),
            _ => (CardBackPatterns.Scales(Color.Hex(0x15171C), Color.Hex(0xB9965A)), Color.Hex(0xD9B76E)),
        };
        canvas.FillRoundedRect(Margin, Margin, FieldW, FieldH, 7f, field);
        // Inset 5 pixels from the field, so the line runs from 15 to 185 across and from 15 to 265
        // down.
        canvas.StrokeRoundedRect(Margin + 5f, Margin + 5f, FieldW - 10f, FieldH - 10f, 4f, 1.5f, trim);
        PaintMedallion(canvas, backIndex, trim);
        return canvas.Picture;
    }

    private static void PaintMedallion(PixelCanvas canvas, int backIndex, Color trim)
    {
        switch (backIndex)
        {
            case 2:
                canvas.FillCircle(Cx, Cy, 38f, Color.Hex(0x0B3A26));
                canvas.StrokeCircle(Cx, Cy, 38f, 2.5f, ArtPalette.Gold);
                canvas.StrokeCircle(Cx, Cy, 32f, 1f, ArtPalette.Gold);
                RoyalMotifs.Crown(canvas, Cx, Cy, 44f, ArtPalette.GoldBrush(Cy - 20f, Cy + 16f), Color.Hex(0xD0243A));
                break;
            case 3:
                // No ground is filled here, so the sunburst shows through the ring; its rays turn
                // about the same centre.
                canvas.StrokeCircle(Cx, Cy, 34f, 2f, ArtPalette.GoldDark);
                canvas.FillPath(SuitShapes.Placed(Suit.Spades, Cx, Cy, 40f), ArtPalette.GoldDark);
                break;
            case 4:
                // Stacked from large to small: the dark 56 diamond covers the middle of the gold
                // 66 one, leaving a gold frame with a dark edge outside it.
                canvas.FillPath(SuitShapes.Placed(Suit.Diamonds, Cx, Cy, 74f), Color.Hex(0x15171C));
                canvas.FillPath(SuitShapes.Placed(Suit.Diamonds, Cx, Cy, 66f), ArtPalette.GoldBrush(Cy - 33f, Cy + 33f));
                canvas.FillPath(SuitShapes.Placed(Suit.Diamonds, Cx, Cy, 56f), Color.Hex(0x15171C));
                canvas.FillPath(SuitShapes.Placed(Suit.Spades, Cx, Cy, 26f), ArtPalette.GoldBrush(Cy - 13f, Cy + 13f));
                break;
            default:
                // Backs 0 and 1 share this oval and differ only in ground and trim; the trim
                // passed in matches the medallion to the border line.
                var ground = backIndex == 0 ? Color.Hex(0x8E1420) : Color.Hex(0x163A78);
                canvas.FillEllipse(Cx, Cy, 30f, 40f, ground);
                canvas.StrokeEllipse(Cx, Cy, 30f, 40f, 2f, trim);
                canvas.StrokeEllipse(Cx, Cy, 25f, 35f, 1f, trim.WithAlpha(0.7f));
                RoyalMotifs.Star(canvas, Cx, Cy, 18f, trim, 8, 0.4f);
                break;
        }
    }
}
