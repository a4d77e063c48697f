using Velmora.Engine.Drawing;

namespace Velmora.Art;

/// <summary>The colours the game's pictures share.</summary>
internal static class ArtPalette
{
    public static readonly Rgba CardPaper = Rgba.Hex(0xFCFBF6);
    public static readonly Rgba CardPaperShade = Rgba.Hex(0xEEEAE0);
    public static readonly Rgba CardEdge = Rgba.Hex(0xB9B2A3);
    public static readonly Rgba SuitRed = Rgba.Hex(0xC41E2E);
    public static readonly Rgba SuitBlack = Rgba.Hex(0x1B1D22);
    public static readonly Rgba Gold = Rgba.Hex(0xD9A934);
    public static readonly Rgba GoldLight = Rgba.Hex(0xF7DC83);
    public static readonly Rgba GoldDark = Rgba.Hex(0x8E6516);
    public static readonly Rgba Cream = Rgba.Hex(0xFFF4D6);
    public static readonly Rgba Navy = Rgba.Hex(0x16223A);
    public static readonly Rgba Shadow = new(0f, 0f, 0f, 0.45f);

    /// <summary>Top-lit metallic gold across the rows y0 to y1.</summary>
    public static Brush GoldBrush(float y0, float y1) =>
        LinearGradient.Vertical(y0, y1, GoldLight, Gold, GoldDark, Gold);
}
