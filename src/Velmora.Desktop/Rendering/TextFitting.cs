using Velmora.Desktop.Fonts;
using Velmora.Engine.UI;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// The size one text is drawn at: its own, or smaller when a line of it cannot be broken to fit
/// its box's width (a long number, a single word), but never below <see cref="Text.SmallestFitShare"/>
/// of its own size; a text cut with an ellipsis keeps its own size. It is measured again only when
/// the text, its size, its box or the window's scale changes.
/// </summary>
internal sealed class TextFitting
{
    private int _version = -1;
    private float _fontSize;
    private float _width;
    private float _pixels;

    public float FontSize { get; private set; }

    public float For(Text text, float pixels, FontFaces faces, TextLayout scratch)
    {
        if (text.Version == _version && text.FontSize == _fontSize && text.Size.X == _width && pixels == _pixels)
        {
            return FontSize;
        }

        (_version, _fontSize, _width, _pixels) = (text.Version, text.FontSize, text.Size.X, pixels);
        var room = text.Size.X * pixels;
        scratch.Invalidate();
        scratch.Update(text.Chars, text.Version, faces.Get((int)MathF.Round(text.FontSize * pixels), text.Bold), room, text.Wrap);
        FontSize = scratch.Width <= room || text.Ellipsis
            ? text.FontSize
            : MathF.Max(MathF.Floor(text.FontSize * pixels * room / scratch.Width) / pixels, text.FontSize * Text.SmallestFitShare);
        return FontSize;
    }
}
