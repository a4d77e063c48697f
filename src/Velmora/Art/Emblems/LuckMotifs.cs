/*
 * Draws an anchor, a horseshoe, dice and a card on a caller's canvas, scaling nearly all lengths
 * by s. Dice goes through Die, and both Die and Card rest on RotatedBox, which the icon painters
 * also call directly. No state is kept between calls, so the order of calls inside a method is
 * what decides which shape lies on top. Y grows downward, so positive angles turn clockwise on
 * screen.
 */
using Velmora.Art.Cards;
using Velmora.Engine.Drawing;

namespace Velmora.Art.Emblems;

/// <summary>Anchors, horseshoes, dice and cards for logos; each fits a box of size s around (cx, cy).</summary>
internal static class LuckMotifs
{
    public static void Anchor(PixelCanvas c, float cx, float cy, float s, Brush fill)
    {
        var w = 0.07f * s;
        c.StrokeCircle(cx, cy - 0.38f * s, 0.08f * s, w * 0.8f, fill);
        c.DrawLine(cx, cy - 0.3f * s, cx, cy + 0.42f * s, w, fill);
        c.DrawLine(cx - 0.2f * s, cy - 0.18f * s, cx + 0.2f * s, cy - 0.18f * s, w * 0.9f, fill);
        // With y downward, 0.12π to 0.88π is the lower part of the circle, so the arms curve up
        // from the foot of the shank.
        c.FillRingSector(cx, cy + 0.02f * s, 0.34f * s, 0.34f * s + w, MathF.PI * 0.12f, MathF.PI * 0.88f, fill);
        foreach (var side in new[] { -1f, 1f })
        {
            // These are the end angles of the arc above, and 0.36s lies inside its band of 0.34s
            // to 0.41s, so the flukes sit on its tips; change both together.
            var angle = side > 0 ? MathF.PI * 0.12f : MathF.PI * 0.88f;
            var x = cx + MathF.Cos(angle) * 0.36f * s;
            var y = cy + 0.02f * s + MathF.Sin(angle) * 0.36f * s;
            c.FillPolygon(fill, x - side * 0.05f * s, y + 0.06f * s, x + side * 0.1f * s, y - 0.12f * s, x + side * 0.08f * s, y + 0.08f * s);
        }
    }

    /// <summary>A horseshoe opening upward, so the luck stays in, with its nail holes.</summary>
    public static void Horseshoe(PixelCanvas c, float cx, float cy, float s, Brush fill, Color holes)
    {
        var r = 0.36f * s;
        var w = 0.14f * s;
        // The half ring runs 0.05π past level on both sides, so it overlaps the straight arms,
        // which end at cy, and leaves no seam.
        c.FillRingSector(cx, cy, r - w / 2f, r + w / 2f, -MathF.PI * 0.05f, MathF.PI * 1.05f, fill);
        foreach (var side in new[] { -1f, 1f })
        {
            c.FillRoundedRect(cx + side * r - w * 0.75f, cy - 0.42f * s, w * 1.5f, 0.42f * s, w * 0.35f, fill);
        }

        for (var i = 0; i < 7; i++)
        {
            // Dividing by 6 for seven holes includes both ends: 0, 30, 60 and so on to 180
            // degrees.
            var angle = MathF.PI * (i / 6f);
            var x = cx + MathF.Cos(angle) * r;
            var y = cy + MathF.Sin(angle) * r;
            c.FillCircle(x, y, 0.022f * s, holes);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            c.FillCircle(cx + side * r, cy - 0.2f * s, 0.022f * s, holes);
            c.FillCircle(cx + side * r, cy - 0.32f * s, 0.022f * s, holes);
        }
    }

    /// <summary>Two dice, one tipped over.</summary>
    public static void Dice(PixelCanvas c, float cx, float cy, float s, Color body, Color pips)
    {
        // The dice overlap near the middle, and the second call covers the first.
        Die(c, cx - 0.18f * s, cy + 0.06f * s, 0.46f * s, -0.25f, body, pips, 5);
        Die(c, cx + 0.2f * s, cy - 0.06f * s, 0.42f * s, 0.3f, body, pips, 3);
    }

    /// <summary>A playing card standing slightly tilted, with one pip of <paramref name="suit"/>.</summary>
    public static void Card(PixelCanvas c, float cx, float cy, float s, float tilt, Suit suit, Color ink)
    {
        var h = 0.9f * s;
        var w = h * 0.7f;
        var paper = Color.Hex(0xFCFBF6);
        RotatedBox(c, cx, cy, w, h, h * 0.08f, tilt, Color.Hex(0x8C8778));
        // The inset is in pixels, not a share of s: 1.2 pixels of the darker box show on each side
        // at any size.
        RotatedBox(c, cx, cy, w - 2.4f, h - 2.4f, h * 0.07f, tilt, paper);
        c.FillPath(SuitShapes.Of(suit).Transformed(Affine.Place(cx, cy, h * 0.5f, tilt)), ink);
    }

    private static void Die(PixelCanvas c, float cx, float cy, float size, float tilt, Color body, Color pips, int face)
    {
        RotatedBox(c, cx, cy, size, size, size * 0.18f, tilt, LinearGradient.Vertical(cy - size / 2f, cy + size / 2f, body.Lighten(0.3f), body.Shade(0.85f)));
        // A face other than 5 gets the three-spot diagonal.
        var spots = face == 5
            ? new[] { (-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1) }
            : new[] { (-1, -1), (0, 0), (1, 1) };
        var (sin, cos) = MathF.SinCos(tilt);
        foreach (var (u, v) in spots)
        {
            // Spots are laid out unrotated, then turned with the box. For size 100 and tilt 0.3,
            // spot (1, -1) starts at (26, -26) and lands about 32.5 right of and 17.2 above the
            // centre.
            var x = u * size * 0.26f;
            var y = v * size * 0.26f;
            c.FillCircle(cx + x * cos - y * sin, cy + x * sin + y * cos, size * 0.085f, pips);
        }
    }

    /// <summary>
    /// Turns each sampled point back by the tilt and measures it against an upright box, which
    /// equals drawing the box turned by tilt radians around (cx, cy).
    /// </summary>
    public static void RotatedBox(PixelCanvas c, float cx, float cy, float w, float h, float radius, float tilt, Brush fill)
    {
        var (sin, cos) = MathF.SinCos(-tilt);
        // Half the diagonal never exceeds (w + h) / 2, so this square holds the box at any tilt;
        // 30 by 44 needs about 26.6 and gets 55.5.
        var reach = (w + h) * 0.75f;
        c.FillDistance(cx - reach, cy - reach, cx + reach, cy + reach, (x, y) =>
        {
            var dx = x - cx;
            var dy = y - cy;
            return Distance.RoundedRect(dx * cos - dy * sin, dx * sin + dy * cos, -w / 2f, -h / 2f, w, h, radius);
        }, fill);
    }
}
