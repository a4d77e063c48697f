/*
 * Draws crowns, stars, suns, crescents, gems and comets on a caller's canvas, without keeping
 * state. Star is the shared core: Sun and Comet build on it, and the icon painters call it for
 * badges and ratings. It takes an outer radius, while the other motifs take a box size s, so Sun
 * passes half of s. Y grows downward, and later calls cover earlier ones.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art.Emblems;

/// <summary>Crowns, stars, suns, gems and moons for logos and card backs; each fits a box of size s around (cx, cy).</summary>
internal static class RoyalMotifs
{
    public static void Crown(PixelCanvas c, float cx, float cy, float s, Brush fill, Color jewel)
    {
        var band = cy + 0.18f * s;
        var top = cy - 0.36f * s;
        var w = 0.5f * s;
        var crown = new PathBuilder()
            .MoveTo(cx - w * 0.86f, band).LineTo(cx - w, top + 0.1f * s).LineTo(cx - w * 0.45f, cy - 0.02f * s)
            .LineTo(cx, top).LineTo(cx + w * 0.45f, cy - 0.02f * s).LineTo(cx + w, top + 0.1f * s).LineTo(cx + w * 0.86f, band)
            .Build();
        c.FillPath(crown, fill);
        // Starts 0.02s above the crown's lower edge and is slightly wider than it, so the two
        // shapes join without a gap.
        c.FillRoundedRect(cx - w * 0.9f, band - 0.02f * s, w * 1.8f, 0.2f * s, 0.05f * s, fill);
        // These repeat the three tips of the path above, so the balls must move with them.
        foreach (var (x, y) in new[] { (cx - w, top + 0.1f * s), (cx, top), (cx + w, top + 0.1f * s) })
        {
            c.FillCircle(x, y - 0.02f * s, 0.07f * s, fill);
        }

        c.FillCircle(cx, band + 0.08f * s, 0.06f * s, jewel);
        c.FillCircle(cx - w * 0.55f, band + 0.08f * s, 0.045f * s, jewel);
        c.FillCircle(cx + w * 0.55f, band + 0.08f * s, 0.045f * s, jewel);
    }

    /// <summary>A star of <paramref name="points"/> points; <paramref name="inner"/> is the inner radius as a share of the outer.</summary>
    public static void Star(PixelCanvas c, float cx, float cy, float radius, Brush fill, int points = 5, float inner = 0.45f)
    {
        // Each point needs an outer and an inner corner, each with an x and a y: five points take
        // 20 floats.
        var corners = new float[points * 4];
        for (var i = 0; i < points * 2; i++)
        {
            // Starts straight up and steps half a point at a time. With five points that is 36
            // degrees, with even steps on the outer radius and odd ones on the inner.
            var angle = -MathF.PI / 2f + i * MathF.PI / points;
            var r = i % 2 == 0 ? radius : radius * inner;
            corners[i * 2] = cx + MathF.Cos(angle) * r;
            corners[i * 2 + 1] = cy + MathF.Sin(angle) * r;
        }

        c.FillPolygon(fill, corners);
    }

    public static void Sun(PixelCanvas c, float cx, float cy, float s, Brush rays, Brush disc)
    {
        // The notches between the rays lie at 0.31s, outside the disc's 0.27s, so a ring in the
        // ray colour stays visible around the disc.
        Star(c, cx, cy, 0.5f * s, rays, 16, 0.62f);
        c.FillCircle(cx, cy, 0.27f * s, disc);
    }

    public static void Crescent(PixelCanvas c, float cx, float cy, float s, Brush fill)
    {
        var r = 0.45f * s;
        // The larger of the two distances is negative only inside the first circle and outside the
        // second, which is shifted right and up to cut the hollow. For s = 100, the centre gives
        // max(-45, 3.8), outside; 40 to its left gives max(-5, -34.6), inside.
        c.FillDistance(cx - r, cy - r, cx + r, cy + r,
            (x, y) => Math.Max(Distance.Circle(x, y, cx, cy, r), -Distance.Circle(x, y, cx + 0.32f * s, cy - 0.14f * s, r * 0.86f)), fill);
    }

    /// <summary>A cut gem seen from the side: a flat table, a crown of facets and a pointed pavilion.</summary>
    public static void Gem(PixelCanvas c, float cx, float cy, float s, Color color)
    {
        var w = 0.5f * s;
        var top = cy - 0.3f * s;
        var girdle = cy - 0.08f * s;
        var tip = cy + 0.42f * s;
        c.FillPolygon(LinearGradient.Vertical(top, tip, color.Lighten(0.55f), color, color.Shade(0.6f)),
            cx - w * 0.55f, top, cx + w * 0.55f, top, cx + w, girdle, cx, tip, cx - w, girdle);
        var facet = Color.White.WithAlpha(0.55f);
        // The floor of one pixel takes over below a size of about 67, so facet lines do not fade
        // away in small gems.
        var lw = Math.Max(1f, s * 0.015f);
        c.DrawLine(cx - w, girdle, cx + w, girdle, lw, facet);
        c.DrawLine(cx - w * 0.2f, top, cx - w * 0.45f, girdle, lw, facet);
        c.DrawLine(cx + w * 0.2f, top, cx + w * 0.45f, girdle, lw, facet);
        c.DrawLine(cx - w * 0.45f, girdle, cx, tip, lw, facet);
        c.DrawLine(cx + w * 0.45f, girdle, cx, tip, lw, facet);
        // Lightens the left crown facet alone, as if lit from that side.
        c.FillPolygon(Color.White.WithAlpha(0.35f), cx - w * 0.55f, top, cx - w * 0.2f, top, cx - w * 0.45f, girdle, cx - w, girdle);
    }

    /// <summary>A shooting star: a five-point star with three fading tails behind it, down to the left.</summary>
    public static void Comet(PixelCanvas c, float cx, float cy, float s, Color color)
    {
        var head = (X: cx + 0.22f * s, Y: cy - 0.18f * s);
        for (var i = -1; i <= 1; i++)
        {
            // From the head, the tails end 0.78s, 0.72s and 0.66s to the left and 0.72s, 0.62s and
            // 0.52s down, so they spread slightly.
            var tailX = head.X - 0.72f * s + i * 0.06f * s;
            var tailY = head.Y + 0.62f * s - i * 0.1f * s;
            // Both stops share one colour and differ in alpha, so the tail fades out without a
            // change of hue.
            var fade = new LinearGradient(head.X, head.Y, tailX, tailY, color, color.WithAlpha(0f));
            var w = (i == 0 ? 0.075f : 0.045f) * s;
            // The blunt end runs along the falling diagonal, across the tail's direction.
            c.FillPolygon(fade, head.X - w, head.Y - w, head.X + w, head.Y + w, tailX, tailY);
        }

        // Drawn last to hide the blunt ends: the widest reaches about 0.106s from the head, just
        // within the star's inner radius of 0.108s.
        Star(c, head.X, head.Y, 0.24f * s, color);
    }
}
