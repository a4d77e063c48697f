/*
 * Fixed colours that the card painters share, plus a gold gradient built from three of them, so a
 * change here reaches each picture that uses the colour.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art;

/// <summary>The colours the game's pictures share.</summary>
internal static class ArtPalette
{
    public static readonly Color CardPaper = Color.Hex(0xFCFBF6);
    /// <summary>
    /// Only the last stop of the paper's radial gradient in CardFacePainter, so cards darken just
    /// towards the rim.
    /// </summary>
    public static readonly Color CardPaperShade = Color.Hex(0xEEEAE0);
    public static readonly Color CardEdge = Color.Hex(0xB9B2A3);
    public static readonly Color SuitRed = Color.Hex(0xC41E2E);
    public static readonly Color SuitBlack = Color.Hex(0x1B1D22);

    /// <summary>Clubs on four-colour cards.</summary>
    public static readonly Color SuitGreen = Color.Hex(0x16803C);

    /// <summary>Diamonds on four-colour cards.</summary>
    public static readonly Color SuitBlue = Color.Hex(0x1B5FC1);
    /// <summary>
    /// Fills both the second and the last stop of GoldBrush, so the metal dips to GoldDark and
    /// recovers at the bottom edge.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xD9A934);
    public static readonly Color GoldLight = Color.Hex(0xF7DC83);
    public static readonly Color GoldDark = Color.Hex(0x8E6516);
    public static readonly Color Cream = Color.Hex(0xFFF4D6);
    public static readonly Color Navy = Color.Hex(0x16223A);
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.45f);

    /// <summary>Top-lit metallic gold across the rows y0 to y1.</summary>
    public static Brush GoldBrush(float y0, float y1) =>
        LinearGradient.Vertical(y0, y1, GoldLight, Gold, GoldDark, Gold);
}
