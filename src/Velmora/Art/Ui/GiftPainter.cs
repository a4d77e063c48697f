using Velmora.Engine.Drawing;

namespace Velmora.Art.Ui;

/// <summary>The free bundle's gift: a lacquered red box tied with a gold ribbon and a bow, lit from the top left.</summary>
internal static class GiftPainter
{
    public const int Size = 160;

    private static readonly Color Box = Color.Hex(0xB8242F);
    private static readonly Color Ribbon = Color.Hex(0xE9B949);

    public static Picture Paint()
    {
        var c = new PixelCanvas(Size, Size);
        c.FillShadow(22f, 64f, 116f, 88f, 10f, 10f, Color.Black.WithAlpha(0.45f));

        // The box and its lid, the lid a little wider and lighter.
        c.FillRoundedRect(28f, 70f, 104f, 78f, 8f, LinearGradient.Vertical(70f, 148f, Box.Lighten(0.08f), Box.Shade(0.62f)));
        c.FillRoundedRect(20f, 52f, 120f, 28f, 7f, LinearGradient.Vertical(52f, 80f, Box.Lighten(0.28f), Box.Shade(0.85f)));
        c.FillRect(28f, 80f, 104f, 4f, Color.Black.WithAlpha(0.25f));

        // The ribbon crosses the box and the lid.
        var ribbon = LinearGradient.Vertical(52f, 148f, Ribbon.Lighten(0.35f), Ribbon, Ribbon.Shade(0.7f));
        c.FillRect(70f, 52f, 20f, 96f, ribbon);
        c.FillRect(72f, 52f, 4f, 96f, Color.White.WithAlpha(0.35f));

        // The bow: two loops and two tails around a knot.
        foreach (var side in new[] { -1f, 1f })
        {
            c.FillEllipse(80f + side * 22f, 38f, 22f, 14f, new RadialGradient(80f + side * 16f, 32f, 26f, Ribbon.Lighten(0.4f), Ribbon.Shade(0.75f)));
            c.EraseCircle(80f + side * 24f, 39f, 6f);
            c.FillPolygon(Ribbon.Shade(0.82f), 80f, 48f, 80f + side * 12f, 48f, 80f + side * 26f, 66f, 80f + side * 14f, 64f);
        }

        c.FillCircle(80f, 46f, 10f, new RadialGradient(76f, 42f, 12f, Ribbon.Lighten(0.45f), Ribbon.Shade(0.8f)));

        // A glint on the lid's corner.
        c.FillEllipse(40f, 60f, 12f, 4f, Color.White.WithAlpha(0.35f));
        return c.Picture;
    }
}
