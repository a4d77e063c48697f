/*
 * Paints the upgrade pictures, the rating stars and the boost arrow in fixed pixel positions on
 * the 96-pixel canvas from IconArt. Each method stacks shapes from back to front, so its calls
 * cannot be freely reordered. Most outlines come from drawing a shape twice, first in the edge
 * colour and then a little smaller. Stars and tilted cards are borrowed from the emblem motifs,
 * while Card and Note are small helpers for Tables and Singer.
 */
using Velmora.Art.Emblems;
using Velmora.Engine.Drawing;

namespace Velmora.Art.Icons;

/// <summary>
/// The casino upgrade items in colour on a 96-pixel square: the building, a table, the manager,
/// the croupiers' cards, the security shield and the singer's microphone. Also the white boost
/// arrow of the buy buttons and the two star pictures of the item ratings.
/// </summary>
internal static class UpgradeIcons
{
    private static readonly Color Felt = Color.Hex(0x1F7A4A);
    private static readonly Color Wood = Color.Hex(0x7A4A22);
    /// <summary>
    /// The cloth of the manager's jacket, unrelated to the card suit that LuckMotifs.Card takes.
    /// </summary>
    private static readonly Color Suit = Color.Hex(0x2B3550);
    private static readonly Color Skin = Color.Hex(0xE8B48C);
    private static readonly Color Steel = Color.Hex(0x3E6FB8);

    public static void Building(PixelCanvas c)
    {
        // Roof and step share one brush, so the gold shades over the whole height of the building
        // and not anew in each part.
        var gold = ArtPalette.GoldBrush(14f, 84f);
        c.FillPolygon(gold, 10f, 34f, 48f, 12f, 86f, 34f);
        c.FillRect(14f, 34f, 68f, 6f, ArtPalette.GoldDark);
        RoyalMotifs.Star(c, 48f, 26f, 6f, ArtPalette.Cream);
        for (var i = 0; i < 5; i++)
        {
            // Columns start at x 18, 31, 44, 57 and 70. The door is drawn afterwards and covers
            // the lower part of the middle one.
            c.FillRoundedRect(18f + i * 13f, 42f, 8f, 30f, 2f, LinearGradient.Vertical(42f, 72f, ArtPalette.Cream, ArtPalette.CardPaperShade));
        }

        c.FillRoundedRect(42f, 52f, 12f, 20f, 5f, ArtPalette.Navy);
        c.FillRect(10f, 72f, 76f, 6f, gold);
        c.FillRect(6f, 78f, 84f, 6f, ArtPalette.GoldDark);
    }

    public static void Tables(PixelCanvas c)
    {
        c.FillEllipse(48f, 54f, 42f, 28f, Wood);
        // The felt is smaller and 2 pixels higher than the wood, so the rail shows 7 pixels at the
        // front and 3 at the back, as if seen from above.
        c.FillEllipse(48f, 52f, 36f, 23f, new RadialGradient(44f, 46f, 36f, Felt.Lighten(0.25f), Felt, Felt.Shade(0.7f)));
        c.StrokeEllipse(48f, 52f, 24f, 14f, 1.5f, ArtPalette.GoldLight.WithAlpha(0.7f));
        Card(c, 36f, 36f, ArtPalette.SuitBlack);
        Card(c, 50f, 38f, ArtPalette.SuitRed);
        c.FillEllipse(48f, 84f, 22f, 4f, ArtPalette.Shadow);
    }

    public static void Manager(PixelCanvas c)
    {
        // Jacket, shirt, tie, head and hair go on in that order, each over the one before.
        c.FillPath(new PathBuilder().MoveTo(12f, 90f).QuadTo(14f, 58f, 48f, 56f).QuadTo(82f, 58f, 84f, 90f).Build(), Suit);
        c.FillPolygon(ArtPalette.CardPaper, 38f, 57f, 58f, 57f, 48f, 80f);
        c.FillPolygon(ArtPalette.SuitRed, 45f, 60f, 51f, 60f, 53f, 80f, 48f, 86f, 43f, 80f);
        c.FillCircle(48f, 34f, 18f, Skin);
        // The hair starts and ends at the head's own width, 48 ± 18, and rises 2 pixels above it,
        // so no skin shows over the top.
        c.FillPath(new PathBuilder().MoveTo(30f, 32f).QuadTo(30f, 14f, 48f, 14f).QuadTo(66f, 14f, 66f, 32f).QuadTo(58f, 22f, 40f, 24f)
            .QuadTo(34f, 26f, 30f, 32f).Build(), Color.Hex(0x3A2618));
    }

    public static void Croupiers(PixelCanvas c)
    {
        var cards = new (float Angle, Color Pip)[] { (-0.45f, ArtPalette.SuitBlack), (0f, ArtPalette.SuitRed), (0.45f, ArtPalette.SuitBlack) };
        foreach (var (angle, pip) in cards)
        {
            var (sin, cos) = MathF.SinCos(angle);
            // Centres lie on a shallow arc that matches the tilt: the middle card is at (48, 40)
            // and the right one at about (57.6, 41.6). Later cards cover earlier ones, left to
            // right.
            var cx = 48f + sin * 22f;
            var cy = 56f - cos * 16f;
            LuckMotifs.RotatedBox(c, cx, cy, 30f, 44f, 4f, angle, ArtPalette.CardEdge);
            // Being 3 pixels smaller each way leaves an edge of 1.5 pixels around the card.
            LuckMotifs.RotatedBox(c, cx, cy, 27f, 41f, 3f, angle, ArtPalette.CardPaper);
            c.FillCircle(cx, cy, 6f, pip);
        }

        c.FillPolygon(ArtPalette.SuitRed, 30f, 80f, 46f, 86f, 30f, 92f);
        c.FillPolygon(ArtPalette.SuitRed, 66f, 80f, 50f, 86f, 66f, 92f);
        // The knot hides the inner tips of the two triangles, at x 46 and 50.
        c.FillCircle(48f, 86f, 5f, ArtPalette.SuitRed.Shade(0.75f));
    }

    public static void Security(PixelCanvas c)
    {
        var shield = new PathBuilder().MoveTo(48f, 8f).QuadTo(66f, 18f, 84f, 18f).QuadTo(86f, 64f, 48f, 90f)
            .QuadTo(10f, 64f, 12f, 18f).QuadTo(30f, 18f, 48f, 8f).Build();
        c.FillPath(shield, ArtPalette.GoldBrush(8f, 90f));
        // The same outline drawn 7 to 8 pixels further in, so the gold beneath remains as a rim; a
        // change to one path needs the same change in the other.
        c.FillPath(new PathBuilder().MoveTo(48f, 16f).QuadTo(63f, 24f, 77f, 24f).QuadTo(78f, 61f, 48f, 82f)
            .QuadTo(18f, 61f, 19f, 24f).QuadTo(33f, 24f, 48f, 16f).Build(), LinearGradient.Vertical(16f, 82f, Steel.Lighten(0.3f), Steel, Steel.Shade(0.6f)));
        RoyalMotifs.Star(c, 48f, 48f, 20f, ArtPalette.GoldBrush(28f, 68f));
    }

    public static void Singer(PixelCanvas c)
    {
        // Built from the stand upward: the microphone's head comes after the collar and covers its
        // top 4 pixels.
        c.DrawLine(48f, 52f, 48f, 88f, 9f, ArtPalette.SuitBlack);
        c.FillRoundedRect(34f, 86f, 28f, 6f, 3f, ArtPalette.SuitBlack);
        c.FillRoundedRect(38f, 44f, 20f, 14f, 4f, ArtPalette.GoldBrush(44f, 58f));
        c.FillCircle(48f, 30f, 18f, new RadialGradient(42f, 24f, 20f, Color.Hex(0xF2F4F7), Color.Hex(0xA9B0BB), Color.Hex(0x5B626D)));
        for (var i = -2; i <= 2; i++)
        {
            // The lines are 28 pixels long, not the head's full 36, because the outer two cross it
            // where it is only about 27 wide.
            c.DrawLine(34f, 30f + i * 6f, 62f, 30f + i * 6f, 1.2f, Color.Hex(0x4A505A).WithAlpha(0.6f));
        }

        Note(c, 78f, 30f);
        Note(c, 16f, 48f);
    }

    public static void Boost(PixelCanvas c)
    {
        // Each y is the foot of one chevron; its tip is 24 pixels higher, at 20 and 46.
        foreach (var y in new[] { 44f, 70f })
        {
            c.DrawLine(20f, y, 48f, y - 24f, 11f, Color.White);
            c.DrawLine(48f, y - 24f, 76f, y, 11f, Color.White);
        }
    }

    public static void FilledStar(PixelCanvas c)
    {
        RoyalMotifs.Star(c, 48f, 52f, 44f, ArtPalette.GoldDark);
        // Six pixels less radius leaves the darker star visible as a rim, widest at the tips and
        // about 2.7 pixels at the notches.
        RoyalMotifs.Star(c, 48f, 52f, 38f, ArtPalette.GoldBrush(14f, 86f));
        RoyalMotifs.Star(c, 44f, 46f, 12f, ArtPalette.GoldLight.WithAlpha(0.7f));
    }

    public static void EmptyStar(PixelCanvas c)
    {
        // Uses the centre and outer radius of FilledStar, so a rating can switch between the two
        // pictures without the star shifting.
        RoyalMotifs.Star(c, 48f, 52f, 44f, ArtPalette.GoldDark.WithAlpha(0.9f));
        RoyalMotifs.Star(c, 48f, 52f, 37f, Color.Hex(0x0B2A1E));
    }

    /// <summary>
    /// Here (x, y) is the top left corner, unlike LuckMotifs.Card, which takes the centre. The card
    /// is 14 by 20, so the pip at (7, 10) is in its middle.
    /// </summary>
    private static void Card(PixelCanvas c, float x, float y, Color pip)
    {
        c.FillRoundedRect(x, y, 14f, 20f, 2f, ArtPalette.CardEdge);
        c.FillRoundedRect(x + 1f, y + 1f, 12f, 18f, 2f, ArtPalette.CardPaper);
        c.FillCircle(x + 7f, y + 10f, 3f, pip);
    }

    /// <summary>
    /// Here (x, y) is a point on the stem, which runs from 4 above it to 14 below. The oval sits 4
    /// to the left with a half-width of 5, so it overlaps the stem by a pixel.
    /// </summary>
    private static void Note(PixelCanvas c, float x, float y)
    {
        c.FillEllipse(x - 4f, y + 14f, 5f, 4f, ArtPalette.GoldLight);
        c.DrawLine(x, y + 14f, x, y - 4f, 2.5f, ArtPalette.GoldLight);
        c.DrawLine(x, y - 4f, x + 6f, y, 2.5f, ArtPalette.GoldLight);
    }
}
