/*
 * Paints the ace from back to front: rings, beads, corner diamonds for spades, gold outline, pip
 * and highlight. Each layer covers the ones before it, so the order matters.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art.Cards;

/// <summary>The ace's single large pip, outlined in gold inside a ring of gold beads.</summary>
internal static class AcePainter
{
    private const float Cx = CardFacePainter.Width / 2f;
    private const float Cy = CardFacePainter.Height / 2f;

    public static void Paint(PixelCanvas canvas, Suit suit, Color ink)
    {
        var grand = suit == Suit.Spades;
        var size = grand ? 124f : 104f;
        var ring = grand ? 76f : 68f;
        canvas.StrokeCircle(Cx, Cy, ring, 1.4f, ink.WithAlpha(0.45f));
        canvas.StrokeCircle(Cx, Cy, ring - 6f, 0.9f, ArtPalette.GoldDark.WithAlpha(0.7f));
        var beads = grand ? 36 : 28;
        for (var i = 0; i < beads; i++)
        {
            // Beads sit 6 pixels outside the ring, starting at the right; for spades, bead 9 of 36
            // is at 90 degrees, 82 pixels below the centre.
            var angle = i * MathF.PI * 2f / beads;
            var big = i % 3 == 0;
            canvas.FillCircle(Cx + MathF.Cos(angle) * (ring + 6f), Cy + MathF.Sin(angle) * (ring + 6f), big ? 2.4f : 1.4f,
                big ? ArtPalette.Gold : ink.WithAlpha(0.55f));
        }

        if (grand)
        {
            for (var i = 0; i < 4; i++)
            {
                var angle = MathF.PI / 4f + i * MathF.PI / 2f;
                canvas.FillPath(SuitShapes.Placed(Suit.Diamonds, Cx + MathF.Cos(angle) * (ring - 16f), Cy + MathF.Sin(angle) * (ring - 16f), 12f),
                    ArtPalette.Gold);
            }
        }

        // The gold shape is 7% larger and goes down first, so the pip painted over it leaves only
        // a rim.
        var outline = SuitShapes.Of(suit).Transformed(Affine.Place(Cx, Cy, size * 1.07f));
        canvas.FillPath(outline, ArtPalette.GoldBrush(Cy - size / 2f, Cy + size / 2f));
        canvas.FillPath(SuitShapes.Placed(suit, Cx, Cy, size), CardFacePainter.PipBrush(ink, Cy - size / 2f, Cy + size / 2f));
        // A smaller, lighter, translucent copy, raised by 3% of the size, gives the pip a soft
        // highlight.
        canvas.FillPath(SuitShapes.Placed(suit, Cx, Cy - size * 0.03f, size * 0.72f), ink.Lighten(0.18f).WithAlpha(0.35f));
    }
}
