namespace Velmora.Engine.Drawing;

/// <summary>
/// Renders a line of text into a picture with the game's font. The desktop host implements it
/// with the shipped TTF; tests use a simple stand-in.
/// </summary>
/// <remarks>
/// Contract: the picture is exactly <c>pixelHeight</c> tall, the font scaled so that its
/// ascender-to-descender span fills that height, with the baseline at the scaled ascender, so
/// texts rendered at the same height line up. Its width is the advance width of the text
/// rounded up (0 for an empty text). Glyph pixels carry <c>color</c> (0xAABBGGRR) with its
/// alpha scaled by the glyph's coverage; every other pixel is 0. The same arguments always
/// give the same picture, and the painter may be called from several threads at once.
/// </remarks>
public interface ITextPainter
{
    Picture Render(string text, int pixelHeight, bool bold, uint color);
}
