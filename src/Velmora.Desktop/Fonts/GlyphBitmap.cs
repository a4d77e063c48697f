namespace Velmora.Desktop.Fonts;

/// <summary>
/// One glyph rasterised at a pixel size: its coverage (0 to 255, row by row), where it sits
/// from the pen position at the top of the line, and how far the pen moves after it.
/// </summary>
internal sealed record GlyphBitmap(int OffsetX, int OffsetY, int Advance, int Width, int Height, byte[] Coverage);
