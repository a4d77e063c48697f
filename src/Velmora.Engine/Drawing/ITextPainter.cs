namespace Velmora.Engine.Drawing;

/// <summary>Renders a line of text into a picture; the desktop does it with the game's font.</summary>
public interface ITextPainter
{
    Picture Render(string text, int pixelHeight, bool bold, uint color);
}
