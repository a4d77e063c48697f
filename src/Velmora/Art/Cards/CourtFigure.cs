/*
 * Draws the upper half of a court figure onto the 124 by 112 canvas that CourtPainter supplies.
 * Paint works from back to front, so each step may cover the rough edges of the one before: held
 * object, queen's long hair, robe, neck, collar, head, headwear from CourtHeadwear, and last the
 * hand. The rank index picks the variant in almost every step, while CourtColors supplies robe,
 * trim, hair and skin. CourtPainter prints the finished half twice, the second time turned by half
 * a turn, so what touches the bottom edge also has to meet its own rotated copy.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art.Cards;

/// <summary>The stylised figure of a jack (9), queen (10) or king (11), drawn in the upper half of the frame.</summary>
internal static class CourtFigure
{
    private const float Cx = CourtPainter.FrameWidth / 2f;
    /// <summary>
    /// Centre of the face ellipse, which is 19 high each way, so the face runs from y = 21 to y =
    /// 59; hair, beard and headwear are all placed relative to it.
    /// </summary>
    private const float HeadY = 40f;
    private const float Shoulder = 70f;
    /// <summary>
    /// The seam between the two printed halves. The robe meets it at x = 14 and x = 110, which add
    /// up to the frame width of 124, so its outline continues unbroken in the rotated copy; moving
    /// only one of the two would leave a step.
    /// </summary>
    private const float Bottom = CourtPainter.HalfHeight;

    /// <summary>
    /// Expects a rank index from 9 to 11. The jack is tested as 9 in the collar and head but is the
    /// fallback for object, cap and hand, so another index would mix parts of different figures.
    /// </summary>
    public static void Paint(PixelCanvas c, int rankIndex, CourtColors colors)
    {
        var king = rankIndex == 11;
        var queen = rankIndex == 10;
        PaintAttribute(c, rankIndex);
        if (queen)
        {
            // Long hair falls behind the shoulders.
            c.FillPath(new PathBuilder().MoveTo(Cx - 20f, HeadY - 8f).QuadTo(Cx - 28f, HeadY + 30f, Cx - 30f, Shoulder + 4f).LineTo(Cx + 30f, Shoulder + 4f).QuadTo(Cx + 28f, HeadY + 30f, Cx + 20f, HeadY - 8f).Build(), colors.Hair.Shade(0.88f));
        }

        // The robe has to follow the queen's hair and the held object, because it hides their
        // lower parts.
        PaintRobe(c, colors, king);
        // The neck runs from y = 52 to y = 72: the chin, painted later, hides its top and the
        // collar its lower end.
        c.FillRect(Cx - 6f, HeadY + 12f, 12f, Shoulder - HeadY - 10f, colors.Skin.Shade(0.9f));
        PaintCollar(c, rankIndex);
        PaintHead(c, rankIndex, colors);
        CourtHeadwear.Paint(c, rankIndex, colors, Cx, HeadY);
        PaintHands(c, rankIndex, colors);
    }

    private static void PaintRobe(PixelCanvas c, CourtColors colors, bool king)
    {
        var robe = new PathBuilder()
            .MoveTo(14f, Bottom).LineTo(15f, Shoulder + 14f).QuadTo(17f, Shoulder, 38f, Shoulder - 2f)
            .LineTo(86f, Shoulder - 2f).QuadTo(107f, Shoulder, 109f, Shoulder + 14f).LineTo(110f, Bottom).Build();
        c.FillPath(robe, LinearGradient.Vertical(Shoulder, Bottom, colors.Robe.Lighten(0.15f), colors.Robe, colors.Robe.Shade(0.85f)));
        // Sleeves in the contrasting colour, edged with gold.
        foreach (var side in new[] { -1f, 1f })
        {
            // The factor side mirrors each sleeve about the centre line: outer is 14 or 110 and
            // inner 28 or 96, and offsets multiplied by side point away from the middle on both.
            var outer = Cx + side * 48f;
            var inner = Cx + side * 34f;
            c.FillPath(new PathBuilder().MoveTo(outer, Shoulder + 4f).QuadTo(outer + side * 2f, Bottom - 20f, outer, Bottom)
                .LineTo(inner, Bottom).QuadTo(inner - side * 2f, Shoulder + 30f, inner + side * 4f, Shoulder + 2f).Build(), colors.Trim);
            c.DrawLine(inner, Bottom, inner + side * 4f, Shoulder + 4f, 1.6f, ArtPalette.Gold);
        }

        // A gold placket down the middle with a row of buttons.
        c.FillPolygon(ArtPalette.GoldBrush(Shoulder, Bottom), Cx - 7f, Shoulder - 2f, Cx + 7f, Shoulder - 2f, Cx + 9f, Bottom, Cx - 9f, Bottom);
        // Buttons land at y = 78, 87, 96 and 105; the next would be 114, beyond the seam at 112,
        // so none is cut in two there.
        for (var y = Shoulder + 8f; y < Bottom; y += 9f)
        {
            c.FillCircle(Cx, y, 1.8f, colors.Trim);
        }

        // The sash comes after the placket and buttons because it crosses over them. Its trim line
        // follows the middle of the band, from x = 36 (between 30 and 42) to x = 87 (between 80
        // and 94).
        if (king)
        {
            // The royal sash.
            c.FillPolygon(ArtPalette.GoldBrush(Shoulder, Bottom), 30f, Shoulder, 42f, Shoulder - 2f, 94f, Bottom, 80f, Bottom);
            c.DrawLine(36f, Shoulder + 1f, 87f, Bottom - 1f, 1f, colors.Trim);
        }
    }

    private static void PaintCollar(PixelCanvas c, int rankIndex)
    {
        if (rankIndex == 9)
        {
            // The jack's pleated ruff.
            for (var i = -3; i <= 3; i++)
            {
                // The pleats stand 6 apart but are 8.4 wide, so neighbours overlap by 2.4. Filling
                // and outlining each one in the same pass lets it cover part of the previous
                // outline, which gives the folded look.
                c.FillEllipse(Cx + i * 6f, Shoulder - 2f, 4.2f, 3.4f, ArtPalette.Cream);
                c.StrokeEllipse(Cx + i * 6f, Shoulder - 2f, 4.2f, 3.4f, 0.8f, ArtPalette.GoldDark);
            }

            return;
        }

        // Ermine: white fur with black tails.
        c.FillRoundedRect(Cx - 28f, Shoulder - 6f, 56f, 9f, 4.5f, Color.White);
        for (var i = -2; i <= 2; i++)
        {
            // The tails sit at x = 42, 52, 62, 72 and 82, inside the fur band that runs from 34 to
            // 90.
            c.FillEllipse(Cx + i * 10f, Shoulder - 1.5f, 1.3f, 2.4f, ArtPalette.SuitBlack);
        }
    }

    private static void PaintHead(PixelCanvas c, int rankIndex, CourtColors colors)
    {
        // Side hair goes down before the face, which then hides its inner part: the jack's curls
        // show about 3 pixels beyond the face, the queen's locks about 7.
        if (rankIndex == 9)
        {
            // Short curls at the jack's temples.
            for (var i = 0; i < 3; i++)
            {
                c.FillCircle(Cx - 15f, HeadY - 4f + i * 6f, 4f, colors.Hair);
                c.FillCircle(Cx + 15f, HeadY - 4f + i * 6f, 4f, colors.Hair);
            }
        }
        else if (rankIndex == 10)
        {
            c.FillEllipse(Cx - 17f, HeadY + 4f, 6f, 17f, colors.Hair);
            c.FillEllipse(Cx + 17f, HeadY + 4f, 6f, 17f, colors.Hair);
        }

        c.FillEllipse(Cx, HeadY, 16f, 19f, colors.Skin);
        c.FillEllipse(Cx + 4f, HeadY + 4f, 11f, 14f, colors.Skin.Shade(0.96f));
        // Unlike her side locks, the queen's front hair has to follow the face, since it lies over
        // the forehead.
        if (rankIndex == 10)
        {
            c.FillEllipse(Cx, HeadY - 16f, 13f, 4.5f, colors.Hair);
        }

        var dark = Color.Hex(0x3A2A20);
        c.DrawLine(Cx - 9f, HeadY - 5f, Cx - 3f, HeadY - 6f, 1.3f, dark);
        c.DrawLine(Cx + 3f, HeadY - 6f, Cx + 9f, HeadY - 5f, 1.3f, dark);
        c.FillEllipse(Cx - 6f, HeadY - 1.5f, 2.6f, 1.6f, dark);
        c.FillEllipse(Cx + 6f, HeadY - 1.5f, 2.6f, 1.6f, dark);
        c.DrawLine(Cx + 0.5f, HeadY, Cx - 1.5f, HeadY + 6f, 1.1f, colors.Skin.Shade(0.75f));
        c.FillCircle(Cx - 8f, HeadY + 6f, 3f, ArtPalette.SuitRed.WithAlpha(0.18f));
        c.FillCircle(Cx + 8f, HeadY + 6f, 3f, ArtPalette.SuitRed.WithAlpha(0.18f));
        // The king's mouth is painted by PaintBeard, because the beard would cover one drawn here.
        if (rankIndex == 11)
        {
            PaintBeard(c, colors.Hair);
        }
        else
        {
            c.FillEllipse(Cx, HeadY + 10.5f, 3.6f, 1.6f, Color.Hex(0xB23A3A));
        }
    }

    private static void PaintBeard(PixelCanvas c, Color hair)
    {
        // The outline starts and ends at the same point beside the cheek. Its outer curves hang to
        // y = 66, below the chin, and its inner curves return at y = 48, leaving eyes and nose
        // free. Moustache, mouth and strands must follow the fill to stay visible.
        var beard = new PathBuilder()
            .MoveTo(Cx - 15f, HeadY + 1f)
            .QuadTo(Cx - 14f, HeadY + 22f, Cx, HeadY + 26f)
            .QuadTo(Cx + 14f, HeadY + 22f, Cx + 15f, HeadY + 1f)
            .QuadTo(Cx + 10f, HeadY + 12f, Cx, HeadY + 8f)
            .QuadTo(Cx - 10f, HeadY + 12f, Cx - 15f, HeadY + 1f)
            .Build();
        c.FillPath(beard, hair);
        c.FillEllipse(Cx, HeadY + 8.5f, 7f, 2.2f, hair.Shade(0.85f));
        c.FillEllipse(Cx, HeadY + 12f, 3f, 1.3f, Color.Hex(0xA03434));
        for (var i = -2; i <= 2; i++)
        {
            // Strands fan out slightly: each starts 4 apart and ends 4.6 apart, so the outermost
            // moves from 8 to 9.2 pixels off centre.
            c.DrawLine(Cx + i * 4f, HeadY + 14f, Cx + i * 4.6f, HeadY + 22f, 0.8f, hair.Shade(0.75f));
        }
    }

    /// <summary>What each figure holds behind it: the king's sword, the queen's flower, the jack's halberd.</summary>
    private static void PaintAttribute(PixelCanvas c, int rankIndex)
    {
        var steel = LinearGradient.Vertical(0f, Bottom, Color.Hex(0xF2F4F7), Color.Hex(0x9AA3AE));
        var edge = Color.Hex(0x4A4F58);
        switch (rankIndex)
        {
            case 11:
                // Each part of the sword is a wide dark line under a narrower bright one; for the
                // blade, 6 against 3.6 leaves a rim of 1.2 on each side.
                c.DrawLine(101f, 92f, 112f, 6f, 6f, edge);
                c.DrawLine(101f, 92f, 112f, 6f, 3.6f, steel);
                c.DrawLine(92f, 86f, 110f, 89f, 4f, ArtPalette.GoldDark);
                c.DrawLine(92f, 86f, 110f, 89f, 2.4f, ArtPalette.Gold);
                break;
            case 10:
                c.DrawLine(22f, 96f, 16f, 40f, 1.6f, Color.Hex(0x3D7A3A));
                c.FillEllipse(12f, 56f, 5f, 2.4f, Color.Hex(0x4E9A48));
                for (var i = 0; i < 5; i++)
                {
                    // Five petals, 72 degrees apart on a circle of radius 4.5 around (16, 36); the
                    // gold centre comes afterwards to cover where they meet.
                    var angle = i * MathF.PI * 2f / 5f;
                    c.FillCircle(16f + MathF.Cos(angle) * 4.5f, 36f + MathF.Sin(angle) * 4.5f, 4f, ArtPalette.SuitRed.Lighten(0.2f));
                }

                c.FillCircle(16f, 36f, 3f, ArtPalette.Gold);
                break;
            default:
                c.DrawLine(104f, Bottom, 104f, 8f, 2.4f, Color.Hex(0x7A5230));
                // The dark blade is laid first and the smaller steel one inside it, so the
                // difference remains as an outline.
                c.FillPolygon(edge, 103f, 2f, 118f, 18f, 103f, 28f);
                c.FillPolygon(steel, 104.5f, 5f, 115.5f, 18f, 104.5f, 25f);
                c.FillPolygon(edge, 104f, 11f, 95f, 18f, 104f, 23f);
                break;
        }
    }

    private static void PaintHands(PixelCanvas c, int rankIndex, CourtColors colors)
    {
        // These points lie on or beside the shafts drawn in PaintAttribute, so moving a held
        // object means moving its hand too. Painted last, the hand closes over the object.
        var (x, y) = rankIndex switch
        {
            11 => (100f, 90f),
            10 => (22f, 84f),
            _ => (104f, 82f),
        };
        c.FillEllipse(x, y, 5.5f, 4.5f, colors.Skin);
        c.StrokeEllipse(x, y, 5.5f, 4.5f, 0.8f, colors.Skin.Shade(0.75f));
    }
}
