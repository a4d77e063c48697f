using Velmora.Engine.Drawing;

namespace Velmora.Art.Table;

/// <summary>
/// A table's felt: cloth with a soft light over the middle, mottled and grained, with the house rules
/// printed in arcs below the dealer's place.
/// </summary>
internal static class FeltPainter
{
    public const int Width = 1280;
    public const int Height = 720;
    public const int ClothWidth = 320;
    public const int ClothHeight = 180;

    private const int ClothSpan = SpriteNames.FeltClothSpan;

    // The cloth is as dark as the felt's corners would be; the felt blends into it over this many pixels at its edges.
    private const float ClothLight = 0.62f;
    private const float EdgeBlend = 150f;

    /// <summary>The names the table-colour list shows, in felt-index order.</summary>
    public static readonly string[] Names = ["Emerald Green", "Royal Blue", "Crimson", "Purple", "Midnight Black", "Teal"];

    private static readonly Color[] Cloth =
    [
        Color.Hex(0x0F6B3B), Color.Hex(0x1A4C96), Color.Hex(0x8A1A26), Color.Hex(0x4D2A7A), Color.Hex(0x181B21), Color.Hex(0x0D6A6C),
    ];

    // The printed arcs share one centre above the top of the table.
    private const float ArcX = Width / 2f;
    private const float ArcY = -420f;

    public static Picture Paint(int feltIndex, ITextPainter text)
    {
        var canvas = new PixelCanvas(Width, Height);
        var cloth = Cloth[feltIndex];
        var seed = Seed(feltIndex);
        canvas.Fill(new PatternBrush((x, y) => cloth.Shade(Shade(x, y, seed))));
        PaintPrint(canvas, text, feltIndex == 4 ? Color.Hex(0xC9A54E) : ArtPalette.GoldLight);
        return canvas.Picture;
    }

    /// <summary>The felt's cloth alone, small and a shade darker: it is only ever seen stretched around the table.</summary>
    public static Picture PaintCloth(int feltIndex)
    {
        var canvas = new PixelCanvas(ClothWidth, ClothHeight);
        var cloth = Cloth[feltIndex];
        // The cloth's texture is the felt's drawn three times as large, and a cloth pixel covers twelve of the felt's.
        var step = (float)Width / ClothWidth;
        canvas.Fill(new PatternBrush((x, y) => cloth.Shade(ClothLight * Texture(x * step, y * step, Seed(feltIndex)))));
        return canvas.Picture;
    }

    /// <summary>The cloth of felt <paramref name="feltIndex"/> as it is painted at a point of the table's picture.</summary>
    public static Color ClothAt(int feltIndex, float x, float y) => Cloth[feltIndex].Shade(Shade(x, y, Seed(feltIndex)));

    /// <summary>The cloth of felt <paramref name="feltIndex"/> as it is woven, before any light.</summary>
    public static Color ClothOf(int feltIndex) => Cloth[feltIndex];

    private static int Seed(int feltIndex) => 101 + feltIndex;

    /// <summary>
    /// The felt's light and texture at a pixel. Towards its edges the felt turns into the cloth
    /// drawn around it, pixel for pixel, so that a window wider or taller than the table shows no seam.
    /// </summary>
    private static float Shade(float x, float y, int seed)
    {
        var felt = Light(x, y) * Texture(x, y, seed);
        var edge = MathF.Min(MathF.Min(x, Width - 1 - x), MathF.Min(y, Height - 1 - y));
        if (edge >= EdgeBlend)
        {
            return felt;
        }

        // Where this pixel lies on the cloth, which spans ClothSpan times the felt around it.
        var u = (x + Width * (ClothSpan - 1) / 2f) / ClothSpan;
        var v = (y + Height * (ClothSpan - 1) / 2f) / ClothSpan;
        var around = ClothLight * Texture(u, v, seed);
        var t = Math.Clamp(edge / EdgeBlend, 0f, 1f);
        t = t * t * (3 - 2 * t);
        return around + (felt - around) * t;
    }

    /// <summary>A pool of light over the middle of the table, falling off into the corners.</summary>
    private static float Light(float x, float y)
    {
        var u = (x - Width * 0.5f) / (Width * 0.62f);
        var v = (y - Height * 0.44f) / (Height * 0.78f);
        var d = Math.Clamp(MathF.Sqrt(u * u + v * v), 0f, 1.2f);
        return 1.24f - 0.68f * d * d;
    }

    /// <summary>Broad mottling, a directional weave and a fine grain, all near 1.</summary>
    private static float Texture(float x, float y, int seed)
    {
        var mottle = ValueNoise.Fractal(x / 110f, y / 110f, 3, seed) - 0.5f;
        var weave = ValueNoise.Smooth(x / 1.5f, y / 1.5f, seed + 17) - 0.5f;
        var grain = ValueNoise.Hash((int)x, (int)y, seed + 31) - 0.5f;
        return 1f + mottle * 0.14f + weave * 0.05f + grain * 0.06f;
    }

    private static void PaintPrint(PixelCanvas canvas, ITextPainter text, Color gold)
    {
        var down = MathF.PI / 2f;
        var printGold = gold.WithAlpha(0.62f);
        var printWhite = Color.White.WithAlpha(0.42f);
        canvas.FillRingSector(ArcX, ArcY, 688f, 690f, down - 0.42f, down + 0.42f, gold.WithAlpha(0.3f));
        canvas.DrawTextOnArc(text, "BLACKJACK PAYS 3 TO 2", ArcX, ArcY, 742f, down, 38, printGold, bold: true, letterSpacing: 3f);
        canvas.DrawTextOnArc(text, "DEALER MUST STAND ON 17 AND DRAW TO 16", ArcX, ArcY, 790f, down, 21, printWhite, bold: true, letterSpacing: 2.5f);
        const float band = 842f;
        var spread = 0.2f;
        canvas.FillRingSector(ArcX, ArcY, band - 19f, band - 17f, down - spread, down + spread, printGold);
        canvas.FillRingSector(ArcX, ArcY, band + 17f, band + 19f, down - spread, down + spread, printGold);
        canvas.DrawTextOnArc(text, "INSURANCE PAYS 2 TO 1", ArcX, ArcY, band, down, 22, printGold, bold: true, letterSpacing: 4f);
    }
}
