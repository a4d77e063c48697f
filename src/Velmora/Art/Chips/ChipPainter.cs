/*
 * Paints a casino chip from above into a picture, with colours looked up by chip index. Paint lays
 * a soft shadow, calls PaintFace for the body and rings, then adds the star, which has to come
 * last because the inlay fills the centre. PaintFace takes its own centre, radius and colours and
 * scales nearly everything by the radius, so it also serves other sizes.
 */
using Velmora.Art.Emblems;
using Velmora.Engine.Drawing;

namespace Velmora.Art.Chips;

/// <summary>Casino chips seen from above: edge inserts, a dashed inner ring and a starred inlay.</summary>
internal static class ChipPainter
{
    public const int Size = 128;

    /// <summary>The chip colours in chip-index order: white, red, green, blue, black, purple, each with its inserts.</summary>
    public static readonly IReadOnlyList<(Color Body, Color Stripe)> Colors =
    [
        (Color.Hex(0xEFECE4), Color.Hex(0x2B5FB8)),
        (Color.Hex(0xC21F2F), Color.Hex(0xF6F3EA)),
        (Color.Hex(0x1D8A4B), Color.Hex(0xF6F3EA)),
        (Color.Hex(0x1F4FA8), Color.Hex(0xF6F3EA)),
        (Color.Hex(0x22252B), Color.Hex(0xE1B955)),
        (Color.Hex(0x6A2C9A), Color.Hex(0xF6F3EA)),
    ];

    public static Picture Paint(int chipIndex)
    {
        var canvas = new PixelCanvas(Size, Size);
        // The index must lie within the list, 0 to 5; any other throws.
        var (body, stripe) = Colors[chipIndex];
        // The shadow is larger than the face (62 against 58) and lies lower, so its fading rim
        // shows mainly below the chip.
        canvas.FillCircle(Size / 2f + 1f, Size / 2f + 3f, 62f, new RadialGradient(Size / 2f + 1f, Size / 2f + 3f, 62f, 62f,
            new GradientStops((0.85f, Color.Black.WithAlpha(0.45f)), (1f, Color.Black.WithAlpha(0f)))));
        PaintFace(canvas, Size / 2f, Size / 2f - 1f, 58f, body, stripe);
        RoyalMotifs.Star(canvas, Size / 2f, Size / 2f, 16f, stripe.WithAlpha(0.9f));
        return canvas.Picture;
    }

    /// <summary>The chip's face of <paramref name="r"/> around (cx, cy), without the centre motif.</summary>
    public static void PaintFace(PixelCanvas c, float cx, float cy, float r, Color body, Color stripe)
    {
        var light = new RadialGradient(cx - r * 0.3f, cy - r * 0.35f, r * 1.5f, body.Lighten(0.18f), body, body.Shade(0.72f));
        c.FillCircle(cx, cy, r, light);
        for (var i = 0; i < 6; i++)
        {
            // Inserts are centred on multiples of 60 degrees: each starts 0.2 radians before and
            // is 0.4 wide. Their gradient shares the body's centre and reach, so the light falls
            // alike on both.
            var from = i * MathF.PI / 3f - 0.2f;
            c.FillRingSector(cx, cy, r * 0.76f, r, from, from + 0.4f,
                new RadialGradient(cx - r * 0.3f, cy - r * 0.35f, r * 1.5f, stripe.Lighten(0.1f), stripe, stripe.Shade(0.8f)));
        }

        c.StrokeCircle(cx, cy, r - 0.6f, 1.2f, body.Shade(0.55f));
        // The minimum of 1 keeps the line visible on small chips: radius 58 gives 1.16, but radius
        // 40 would give 0.8.
        c.StrokeCircle(cx, cy, r * 0.76f, Math.Max(1f, r * 0.02f), body.Shade(0.6f).WithAlpha(0.8f));
        for (var i = 0; i < 24; i++)
        {
            // Dashes start every 15 degrees, about 0.26 radians, and cover 0.16, leaving gaps of
            // about 0.1.
            var from = i * MathF.PI / 12f;
            c.FillRingSector(cx, cy, r * 0.66f, r * 0.7f, from, from + 0.16f, stripe.WithAlpha(0.85f));
        }

        // The inlay stops at 0.58 of the radius, inside the dashes at 0.66 to 0.7.
        c.FillCircle(cx, cy, r * 0.58f, new RadialGradient(cx - r * 0.2f, cy - r * 0.25f, r * 0.8f, body.Lighten(0.22f), body.Shade(0.9f)));
        c.StrokeCircle(cx, cy, r * 0.58f, Math.Max(1f, r * 0.025f), body.Shade(0.6f));
        c.FillEllipse(cx - r * 0.28f, cy - r * 0.42f, r * 0.42f, r * 0.2f, Color.White.WithAlpha(0.13f));
    }
}
