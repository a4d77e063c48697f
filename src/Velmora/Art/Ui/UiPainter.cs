using Velmora.Art.Icons;
using Velmora.Engine.Drawing;

namespace Velmora.Art.Ui;

/// <summary>Panels, buttons, the rule badges and the table's hand markers.</summary>
internal static class UiPainter
{
    /// <summary>A dark window panel with a gold edge, floating on a soft shadow.</summary>
    public static Picture Panel()
    {
        var c = new PixelCanvas(256, 192);
        c.FillShadow(14f, 14f, 228f, 166f, 18f, 10f, Color.Black.WithAlpha(0.55f));
        c.FillRoundedRect(12f, 10f, 232f, 166f, 18f, LinearGradient.Vertical(10f, 176f, Color.Hex(0x24344F), ArtPalette.Navy, Color.Hex(0x0E1626)));
        c.StrokeRoundedRect(12f, 10f, 232f, 166f, 18f, 2.5f, ArtPalette.GoldBrush(10f, 176f));
        c.StrokeRoundedRect(17f, 15f, 222f, 156f, 14f, 1f, Color.White.WithAlpha(0.12f));
        return c.Picture;
    }

    /// <summary>A glossy pill, light grey so the UI can tint it, or gold.</summary>
    public static Picture Button(bool gold)
    {
        var c = new PixelCanvas(320, 96);
        c.FillShadow(10f, 14f, 300f, 74f, 37f, 7f, Color.Black.WithAlpha(0.45f));
        var face = gold
            ? LinearGradient.Vertical(8f, 84f, ArtPalette.GoldLight, ArtPalette.Gold, ArtPalette.GoldDark)
            : LinearGradient.Vertical(8f, 84f, Color.Hex(0xFFFFFF), Color.Hex(0xE9ECF0), Color.Hex(0xC3C8D0));
        c.FillRoundedRect(8f, 8f, 304f, 76f, 38f, face);
        c.StrokeRoundedRect(8f, 8f, 304f, 76f, 38f, 2f, gold ? ArtPalette.GoldDark : Color.Hex(0x9CA3AE));
        c.FillRoundedRect(20f, 12f, 280f, 30f, 15f, LinearGradient.Vertical(12f, 42f, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.05f)));
        return c.Picture;
    }

    /// <summary>A white icon on a coloured round badge: the rule read-outs' tick and cross.</summary>
    public static Picture Badge(Color color, Action<PixelCanvas> icon)
    {
        var c = new PixelCanvas(64, 64);
        c.FillCircle(32f, 33f, 30f, Color.Black.WithAlpha(0.35f));
        c.FillCircle(32f, 31f, 29f, new RadialGradient(26f, 24f, 40f, color.Lighten(0.25f), color, color.Shade(0.7f)));
        c.StrokeCircle(32f, 31f, 28f, 2f, Color.White.WithAlpha(0.7f));
        var glyph = new PixelCanvas(IconArt.Size, IconArt.Size);
        icon(glyph);
        c.DrawPicture(glyph.Picture, 12f, 11f, 40f, 40f);
        return c.Picture;
    }

    /// <summary>The insurance marker: a blue token with a gold rim and a white shield.</summary>
    public static Picture InsuranceMarker()
    {
        var c = new PixelCanvas(96, 96);
        c.FillCircle(49f, 51f, 44f, Color.Black.WithAlpha(0.4f));
        c.FillCircle(48f, 48f, 44f, ArtPalette.GoldBrush(4f, 92f));
        c.FillCircle(48f, 48f, 37f, new RadialGradient(40f, 38f, 50f, Color.Hex(0x3B6FD0), Color.Hex(0x173E86)));
        c.FillPath(new PathBuilder().MoveTo(48f, 22f).QuadTo(60f, 30f, 70f, 28f).QuadTo(72f, 58f, 48f, 74f)
            .QuadTo(24f, 58f, 26f, 28f).QuadTo(36f, 30f, 48f, 22f).Build(), Color.White);
        c.DrawLine(39f, 48f, 46f, 56f, 4.5f, Color.Hex(0x173E86));
        c.DrawLine(46f, 56f, 58f, 40f, 4.5f, Color.Hex(0x173E86));
        return c.Picture;
    }

    /// <summary>The circle a split hand stands on: a faint disc in a bright ring with a beaded rim.</summary>
    public static Picture SplitMarker()
    {
        var c = new PixelCanvas(160, 160);
        c.FillCircle(80f, 80f, 74f, Color.White.WithAlpha(0.1f));
        c.StrokeCircle(80f, 80f, 72f, 3f, Color.White.WithAlpha(0.6f));
        c.StrokeCircle(80f, 80f, 64f, 1.2f, ArtPalette.GoldLight.WithAlpha(0.6f));
        for (var i = 0; i < 36; i++)
        {
            var angle = i * MathF.PI / 18f;
            c.FillCircle(80f + MathF.Cos(angle) * 77f, 80f + MathF.Sin(angle) * 77f, 1.5f, Color.White.WithAlpha(0.5f));
        }

        return c.Picture;
    }
}
