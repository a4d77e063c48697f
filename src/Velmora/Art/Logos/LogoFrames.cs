/*
 * Builds a logo's emblem ground by filling the same outline again and again at shrinking radii,
 * each fill leaving a band of the one below visible. LogoPainter calls it before the motif, which
 * has to land on top. Outline turns the frame into a path, and Regular supplies the corners of the
 * hexagon.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art.Logos;

/// <summary>The framed ground of a logo's emblem: a shadow, a shaded fill and a double rim.</summary>
internal static class LogoFrames
{
    /// <summary>A see-through ground (alpha below 1) gives a bare double ring, for one-colour logos that are tinted.</summary>
    public static void Paint(PixelCanvas c, LogoFrame frame, float cx, float cy, float size, Color ground, Color trim)
    {
        // Stacked fills would show through one another on a see-through ground, so this case
        // strokes two circles instead and ignores the frame.
        if (ground.A < 1f)
        {
            c.StrokeCircle(cx, cy, size / 2f - 3f, 5f, trim);
            c.StrokeCircle(cx, cy, size / 2f - 13f, 1.6f, trim);
            return;
        }

        var outline = Outline(frame, cx, cy, size / 2f);
        var inner = Outline(frame, cx, cy, size / 2f - 9f);
        // The order runs from the back forward, and a later fill hides an earlier one. For a
        // circle of size 168 the trim reaches radius 84, the dark band 80 and the shaded ground
        // 75.
        c.FillPath(Outline(frame, cx + 2f, cy + 4f, size / 2f + 2f), ArtPalette.Shadow);
        c.FillPath(outline, trim);
        c.FillPath(Outline(frame, cx, cy, size / 2f - 4f), ground.Shade(0.7f));
        c.FillPath(inner, new RadialGradient(cx - size * 0.15f, cy - size * 0.2f, size * 0.7f, ground.Lighten(0.18f), ground, ground.Shade(0.7f)));
        c.FillPath(Outline(frame, cx, cy, size / 2f - 12f), trim.WithAlpha(0.55f));
        // Repeats the inner gradient 1.5 inside the translucent trim, so just a thin line of that
        // trim remains; both gradients must match for the ground to look continuous across it.
        c.FillPath(Outline(frame, cx, cy, size / 2f - 13.5f), new RadialGradient(cx - size * 0.15f, cy - size * 0.2f, size * 0.7f, ground.Lighten(0.18f), ground, ground.Shade(0.7f)));
    }

    /// <summary>
    /// The radius is the reach from the centre to the corners, so bands between two polygon
    /// outlines are narrower along their flat sides than the difference in radius. The default arm
    /// draws the circle.
    /// </summary>
    private static VectorPath Outline(LogoFrame frame, float cx, float cy, float r) => frame switch
    {
        LogoFrame.Shield => new PathBuilder()
            .MoveTo(cx - r * 0.86f, cy - r * 0.9f).LineTo(cx + r * 0.86f, cy - r * 0.9f)
            .LineTo(cx + r * 0.86f, cy - r * 0.1f).QuadTo(cx + r * 0.8f, cy + r * 0.7f, cx, cy + r)
            .QuadTo(cx - r * 0.8f, cy + r * 0.7f, cx - r * 0.86f, cy - r * 0.1f).Build(),
        LogoFrame.Diamond => PathBuilder.Polygon(cx, cy - r, cx + r, cy, cx, cy + r, cx - r, cy),
        LogoFrame.Hexagon => Regular(cx, cy, r, 6),
        _ => new PathBuilder().MoveTo(cx + r, cy).Arc(cx, cy, r, 0f, MathF.PI * 2f).Build(),
    };

    private static VectorPath Regular(float cx, float cy, float r, int sides)
    {
        var points = new float[sides * 2];
        for (var i = 0; i < sides; i++)
        {
            // Starting at -90 degrees puts the first corner straight above the centre, since y
            // grows downward; a hexagon then steps by 60 degrees.
            var angle = -MathF.PI / 2f + i * MathF.PI * 2f / sides;
            points[i * 2] = cx + MathF.Cos(angle) * r;
            points[i * 2 + 1] = cy + MathF.Sin(angle) * r;
        }

        return PathBuilder.Polygon(points);
    }
}
