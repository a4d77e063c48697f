/*
 * Draws two small particle pictures, each on a new canvas, which UiArt registers as sprites; UiArt
 * lists their sizes separately, so a changed canvas size must be changed there too.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art.Ui;

/// <summary>Particles for the reward bursts: a glinting sparkle and a piece of confetti, white for tinting.</summary>
internal static class EffectPainter
{
    public static Picture Sparkle()
    {
        var c = new PixelCanvas(48, 48);
        c.FillCircle(24f, 24f, 24f, new RadialGradient(24f, 24f, 24f, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.15f), Color.White.WithAlpha(0f)));
        // Tips 24 pixels from the centre alternate with inner corners 3 pixels off on both axes,
        // making a four-pointed star.
        c.FillPolygon(Color.White, 24f, 0f, 27f, 21f, 48f, 24f, 27f, 27f, 24f, 48f, 21f, 27f, 0f, 24f, 21f, 21f);
        c.FillPolygon(Color.White.WithAlpha(0.6f), 24f, 12f, 29f, 24f, 24f, 36f, 19f, 24f);
        return c.Picture;
    }

    public static Picture Confetti()
    {
        var c = new PixelCanvas(16, 24);
        c.FillRoundedRect(1f, 1f, 14f, 22f, 2f, LinearGradient.Vertical(1f, 23f, Color.White, Color.Hex(0xD5D5D5)));
        c.FillRect(1f, 9f, 14f, 2f, Color.White.WithAlpha(0.6f));
        return c.Picture;
    }
}
