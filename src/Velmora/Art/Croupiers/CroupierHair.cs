/*
 * Paints a croupier's hair in two passes around the head. CroupierPainter calls PaintBehind before
 * body and head, so they hide the middle of the hair, and PaintFront after the head, so the
 * hairline lies over the brow. Both passes choose their shape from the look's style and must be
 * given the same centre and head height to line up.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art.Croupiers;

/// <summary>The croupiers' hair: what falls behind the head, then what lies over the brow.</summary>
internal static class CroupierHair
{
    public static void PaintBehind(PixelCanvas c, CroupierLook look, float cx, float headY)
    {
        var hair = Shaded(look.Hair, headY - 60f, headY + 110f);
        // Short and Bald have no case, so nothing is painted behind those heads.
        switch (look.Style)
        {
            case HairStyle.Bob:
                c.FillRoundedRect(cx - 60f, headY - 62f, 120f, 128f, 52f, hair);
                break;
            case HairStyle.Long:
                c.FillPath(new PathBuilder().MoveTo(cx - 52f, headY - 30f).QuadTo(cx - 70f, headY + 60f, cx - 64f, headY + 112f)
                    .LineTo(cx + 64f, headY + 112f).QuadTo(cx + 70f, headY + 60f, cx + 52f, headY - 30f).Build(), hair);
                break;
            case HairStyle.Bun:
                // The head's top edge is at headY - 56, so it later hides the lower part of this
                // circle and leaves a knot above.
                c.FillCircle(cx, headY - 62f, 24f, hair);
                break;
            case HairStyle.Curly:
                for (var i = 0; i < 14; i++)
                {
                    // Angles run from 0.95 to 2.05 times pi, about 171 to 369 degrees. As y grows
                    // downwards, this is the arc over the head, ending just below the circle's
                    // centre at both sides; the ellipse afterwards fills the inside.
                    var angle = MathF.PI * (0.95f + i / 13f * 1.1f);
                    c.FillCircle(cx + MathF.Cos(angle) * 54f, headY - 4f + MathF.Sin(angle) * 60f, 22f, hair);
                }

                c.FillEllipse(cx, headY - 8f, 62f, 66f, hair);
                break;
        }
    }

    public static void PaintFront(PixelCanvas c, CroupierLook look, float cx, float headY)
    {
        // A bald head gets only a gleam, and returning here keeps the switch below from giving it
        // the fallback hairline.
        if (look.Style == HairStyle.Bald)
        {
            c.FillEllipse(cx - 16f, headY - 36f, 14f, 8f, Color.White.WithAlpha(0.16f));
            return;
        }

        var hair = Shaded(look.Hair, headY - 60f, headY);
        // Each outline goes up over the skull and back along the hairline to its starting point.
        // Long, Bun and Curly share the fallback, differing only in what PaintBehind drew.
        var cap = look.Style switch
        {
            // A side parting sweeping to the right.
            HairStyle.Short => new PathBuilder().MoveTo(cx - 47f, headY - 2f).QuadTo(cx - 52f, headY - 62f, cx + 2f, headY - 60f)
                .QuadTo(cx + 52f, headY - 58f, cx + 47f, headY - 2f).QuadTo(cx + 40f, headY - 32f, cx + 10f, headY - 36f)
                .QuadTo(cx - 20f, headY - 40f, cx - 30f, headY - 30f).QuadTo(cx - 40f, headY - 20f, cx - 47f, headY - 2f),
            // A fringe across the brow.
            HairStyle.Bob => new PathBuilder().MoveTo(cx - 50f, headY + 10f).QuadTo(cx - 54f, headY - 64f, cx, headY - 62f)
                .QuadTo(cx + 54f, headY - 64f, cx + 50f, headY + 10f).QuadTo(cx + 40f, headY - 24f, cx + 20f, headY - 24f)
                .QuadTo(cx - 10f, headY - 20f, cx - 42f, headY - 28f).QuadTo(cx - 46f, headY - 10f, cx - 50f, headY + 10f),
            // Parted in the middle and drawn back.
            _ => new PathBuilder().MoveTo(cx - 48f, headY + 4f).QuadTo(cx - 52f, headY - 62f, cx, headY - 60f)
                .QuadTo(cx + 52f, headY - 62f, cx + 48f, headY + 4f).QuadTo(cx + 36f, headY - 36f, cx + 2f, headY - 38f)
                .QuadTo(cx - 36f, headY - 36f, cx - 48f, headY + 4f),
        };
        c.FillPath(cap.Build(), hair);
        // The sheen must follow the cap or it would be covered.
        c.DrawLine(cx - 20f, headY - 52f, cx + 14f, headY - 54f, 2f, look.Hair.Lighten(0.25f).WithAlpha(0.5f));
    }

    private static Brush Shaded(Color hair, float top, float bottom) =>
        LinearGradient.Vertical(top, bottom, hair.Lighten(0.12f), hair, hair.Shade(0.7f));
}
