/*
 * Paints a palm, a rose and a pair of mountain peaks as stacked filled shapes, with lengths given
 * as shares of s. Each method works alone on the caller's canvas and keeps no state. The order of
 * the calls is the depth order, back to front, so moving a call changes what hides what. Y grows
 * downward, so subtracting from cy moves up.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art.Emblems;

/// <summary>Palms, roses and stormy peaks for logos; each fits a box of size s around (cx, cy).</summary>
internal static class NatureMotifs
{
    public static void Palm(PixelCanvas c, float cx, float cy, float s, Color trunk, Color leaves)
    {
        // The trunk ends here, and the fronds and nuts are placed from here too, so moving this
        // point keeps the crown together.
        var top = (X: cx + 0.06f * s, Y: cy - 0.22f * s);
        var trunkPath = new PathBuilder()
            .MoveTo(cx - 0.1f * s, cy + 0.46f * s)
            .QuadTo(cx - 0.04f * s, cy + 0.05f * s, top.X - 0.025f * s, top.Y)
            .LineTo(top.X + 0.025f * s, top.Y)
            .QuadTo(cx + 0.03f * s, cy + 0.05f * s, cx + 0.02f * s, cy + 0.46f * s)
            .Build();
        c.FillPath(trunkPath, trunk);
        // Bark rings climb 0.11s and drift 0.012s to the right per step, following the lean. The
        // last starts at cy - 0.15s, still below the trunk's top at cy - 0.22s.
        for (var i = 0; i < 6; i++)
        {
            c.DrawLine(cx - 0.07f * s + i * 0.012f * s, cy + 0.4f * s - i * 0.11f * s, cx + 0.0f * s + i * 0.012f * s, cy + 0.38f * s - i * 0.11f * s,
                0.012f * s, trunk.Shade(0.7f));
        }

        // Negative angles point up, so the fronds fan from left to right.
        foreach (var angle in new[] { -2.9f, -2.3f, -1.75f, -1.25f, -0.7f, -0.15f })
        {
            var (sin, cos) = MathF.SinCos(angle);
            // Flattening the height to 0.3s and then dropping it by 0.16s makes the outer fronds
            // droop: at -0.15 the tip hangs about 0.115s below the top, at -1.75 it stands about
            // 0.135s above it.
            var tip = (X: top.X + cos * 0.44f * s, Y: top.Y + sin * 0.3f * s + 0.16f * s);
            var mid = (X: top.X + cos * 0.26f * s, Y: top.Y + sin * 0.26f * s - 0.02f * s);
            // (-sin, cos) is at right angles to the frond, so the two control points lie on
            // opposite sides of mid and give the leaf its width.
            var leaf = new PathBuilder()
                .MoveTo(top.X, top.Y)
                .QuadTo(mid.X - sin * 0.07f * s, mid.Y + cos * 0.07f * s, tip.X, tip.Y)
                .QuadTo(mid.X + sin * 0.05f * s, mid.Y - cos * 0.05f * s, top.X, top.Y)
                .Build();
            c.FillPath(leaf, leaves);
        }

        // Drawn after the fronds, so the nuts hang in front of them.
        c.FillCircle(top.X - 0.04f * s, top.Y + 0.04f * s, 0.045f * s, trunk.Shade(0.8f));
        c.FillCircle(top.X + 0.04f * s, top.Y + 0.05f * s, 0.045f * s, trunk.Shade(0.8f));
    }

    public static void Rose(PixelCanvas c, float cx, float cy, float s, Color petal, Color leaf)
    {
        // The leaves come first because the bloom must cover the point at cy + 0.14s where they
        // join.
        foreach (var side in new[] { -1f, 1f })
        {
            var leafPath = new PathBuilder()
                .MoveTo(cx, cy + 0.14f * s)
                .QuadTo(cx + side * 0.2f * s, cy + 0.05f * s, cx + side * 0.46f * s, cy + 0.3f * s)
                .QuadTo(cx + side * 0.2f * s, cy + 0.36f * s, cx, cy + 0.14f * s)
                .Build();
            c.FillPath(leafPath, leaf);
        }

        var r = 0.3f * s;
        for (var i = 0; i < 5; i++)
        {
            // Starting at -π/2 puts the first petal at the top, with the rest 72 degrees apart.
            var angle = -MathF.PI / 2f + i * MathF.PI * 2f / 5f;
            c.FillCircle(cx + MathF.Cos(angle) * r * 0.55f, cy - 0.06f * s + MathF.Sin(angle) * r * 0.55f, r * 0.55f, petal.Shade(0.82f));
        }

        c.FillCircle(cx, cy - 0.06f * s, r * 0.72f, petal);
        for (var i = 0; i < 3; i++)
        {
            // The outer radii shrink from 0.18s to 0.126s to 0.072s, and each arc starts 0.3π
            // further round, which reads as a spiral of folded petals inside the centre disc.
            var rr = r * (0.6f - i * 0.18f);
            c.FillRingSector(cx + i * 0.01f * s, cy - 0.06f * s - i * 0.01f * s, rr - 0.02f * s, rr, MathF.PI * (0.1f + i * 0.3f), MathF.PI * (1.4f + i * 0.3f),
                petal.Shade(0.6f));
        }
    }

    /// <summary>Two snow-capped peaks under a bolt of lightning.</summary>
    public static void StormPeak(PixelCanvas c, float cx, float cy, float s, Color rock, Color snow, Color bolt)
    {
        var foot = cy + 0.42f * s;
        // The rear peak goes first, since the front one overlaps its left slope.
        c.FillPolygon(rock.Shade(0.8f), cx - 0.05f * s, foot, cx + 0.22f * s, cy - 0.12f * s, cx + 0.5f * s, foot);
        c.FillPolygon(rock, cx - 0.5f * s, foot, cx - 0.12f * s, cy - 0.26f * s, cx + 0.26f * s, foot);
        // The cap starts at the front summit, and its second point lies on the left slope: 0.18s
        // down a 0.68s drop moves 0.10s left. Reshaping the peak means moving the cap as well.
        c.FillPolygon(snow, cx - 0.12f * s, cy - 0.26f * s, cx - 0.22f * s, cy - 0.08f * s, cx - 0.14f * s, cy - 0.12f * s,
            cx - 0.08f * s, cy - 0.05f * s, cx - 0.02f * s, cy - 0.1f * s);
        c.FillPolygon(snow, cx + 0.22f * s, cy - 0.12f * s, cx + 0.15f * s, cy, cx + 0.22f * s, cy - 0.03f * s, cx + 0.3f * s, cy + 0.01f * s);
        // Drawn last, so the lower tip strikes in front of the rock.
        c.FillPolygon(bolt, cx + 0.2f * s, cy - 0.5f * s, cx + 0.02f * s, cy - 0.24f * s, cx + 0.12f * s, cy - 0.24f * s,
            cx - 0.02f * s, cy - 0.02f * s, cx + 0.22f * s, cy - 0.3f * s, cx + 0.11f * s, cy - 0.3f * s, cx + 0.26f * s, cy - 0.5f * s);
    }
}
