using Velmora.Engine.Drawing;

namespace Velmora.Composition;

/// <summary>Headless, no picture is ever painted; text comes out as an empty picture.</summary>
public sealed class BlankTextPainter : ITextPainter
{
    public Picture Render(string text, int pixelHeight, bool bold, uint color) => new(1, 1);
}
