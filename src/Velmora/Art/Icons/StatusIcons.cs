/*
 * Paints status and settings symbols in fixed pixel positions on the 96-pixel canvas from IconArt.
 * Most fill in white and then erase details, so the erasing must stay after the fills. Diamond
 * hands its work to RoyalMotifs.Gem, and ChipStack takes its colours from ChipPainter, so these
 * two carry colours of their own.
 */
using Velmora.Art.Chips;
using Velmora.Art.Emblems;
using Velmora.Engine.Drawing;

namespace Velmora.Art.Icons;

/// <summary>Status and settings icons on a 96-pixel square: white for tinting, except the diamond and the chip stack.</summary>
internal static class StatusIcons
{
    private static readonly Color Ink = Color.White;

    public static void Tick(PixelCanvas c)
    {
        // Both strokes share the point (38, 70), which keeps the corner closed.
        c.DrawLine(18f, 50f, 38f, 70f, 12f, Ink);
        c.DrawLine(38f, 70f, 78f, 26f, 12f, Ink);
    }

    public static void Cross(PixelCanvas c)
    {
        c.DrawLine(24f, 24f, 72f, 72f, 12f, Ink);
        c.DrawLine(72f, 24f, 24f, 72f, 12f, Ink);
    }

    public static void Sound(PixelCanvas c)
    {
        c.FillPolygon(Ink, 12f, 36f, 28f, 36f, 48f, 18f, 48f, 78f, 28f, 60f, 12f, 60f);
        // Both waves are centred on the speaker's mouth at x 48 and open around angle zero, to the
        // right.
        c.FillRingSector(48f, 48f, 12f, 18f, -MathF.PI * 0.3f, MathF.PI * 0.3f, Ink);
        c.FillRingSector(48f, 48f, 26f, 32f, -MathF.PI * 0.32f, MathF.PI * 0.32f, Ink);
    }

    public static void Vibration(PixelCanvas c)
    {
        c.FillRoundedRect(32f, 14f, 32f, 68f, 7f, Ink);
        // The screen ends at y 70 and the button hole starts at 72.4, so a thin strip of the body
        // stays between them.
        c.EraseRoundedRect(37f, 22f, 22f, 48f, 2f);
        c.EraseCircle(48f, 75f, 2.6f);
        foreach (var side in new[] { -1f, 1f })
        {
            // Multiplying by side mirrors the zigzag: it swings between x 74 and 79 on the right,
            // and 22 and 17 on the left.
            var x = 48f + side * 26f;
            c.DrawLine(x, 30f, x + side * 5f, 38f, 4f, Ink);
            c.DrawLine(x + side * 5f, 38f, x, 46f, 4f, Ink);
            c.DrawLine(x, 46f, x + side * 5f, 54f, 4f, Ink);
            c.DrawLine(x + side * 5f, 54f, x, 62f, 4f, Ink);
        }
    }

    public static void Bell(PixelCanvas c)
    {
        c.FillPath(new PathBuilder().MoveTo(48f, 16f).QuadTo(72f, 18f, 72f, 44f).LineTo(74f, 62f).QuadTo(76f, 68f, 84f, 72f)
            .LineTo(12f, 72f).QuadTo(20f, 68f, 22f, 62f).LineTo(24f, 44f).QuadTo(24f, 18f, 48f, 16f).Build(), Ink);
        c.FillCircle(48f, 14f, 5f, Ink);
        // The clapper's top edge, 80 - 8, just meets the rim at y 72.
        c.FillCircle(48f, 80f, 8f, Ink);
    }

    public static void Lock(PixelCanvas c)
    {
        // π to 2π is the upper half. The legs below continue it exactly, at 48 ± 14 to 22, and run
        // 4 pixels into the body to hide the joint.
        c.FillRingSector(48f, 40f, 14f, 22f, MathF.PI, MathF.PI * 2f, Ink);
        c.FillRect(26f, 38f, 8f, 8f, Ink);
        c.FillRect(62f, 38f, 8f, 8f, Ink);
        c.FillRoundedRect(18f, 42f, 60f, 42f, 7f, Ink);
        // The round hole and the slot overlap from y 58, so they read as one keyhole.
        c.EraseCircle(48f, 58f, 6f);
        c.EraseRoundedRect(45f, 58f, 6f, 14f, 2f);
    }

    public static void Info(PixelCanvas c)
    {
        c.FillCircle(48f, 48f, 38f, Ink);
        c.EraseCircle(48f, 28f, 6f);
        c.EraseRoundedRect(42f, 40f, 12f, 34f, 4f);
    }

    public static void Diamond(PixelCanvas c) => RoyalMotifs.Gem(c, 48f, 50f, 80f, Color.Hex(0x36C3F0));

    public static void ChipStack(PixelCanvas c)
    {
        var colors = ChipPainter.Colors;
        for (var i = 0; i < 4; i++)
        {
            // Chips are painted bottom to top, 12 pixels apart at y 70, 58, 46 and 34, so each
            // covers part of the one beneath.
            var y = 70f - i * 12f;
            // Starts at the second colour and wraps: a list of three would give 1, 2, 0, 1. The
            // list must not be empty, as the remainder would divide by zero.
            var (body, stripe) = colors[(i + 1) % colors.Count];
            // The lower ellipse and the band form the chip's side; the face comes later, 6 pixels
            // higher, and leaves the front edge showing.
            c.FillEllipse(48f, y + 4f, 34f, 12f, body.Shade(0.65f));
            c.FillRect(14f, y - 2f, 68f, 6f, body.Shade(0.8f));
            for (var k = 0; k < 5; k++)
            {
                c.FillRect(18f + k * 14f, y - 2f, 5f, 6f, stripe.Shade(0.85f));
            }

            c.FillEllipse(48f, y - 2f, 34f, 12f, new RadialGradient(40f, y - 6f, 40f, body.Lighten(0.2f), body));
            c.StrokeEllipse(48f, y - 2f, 24f, 8f, 1.5f, stripe.WithAlpha(0.8f));
        }
    }
}
