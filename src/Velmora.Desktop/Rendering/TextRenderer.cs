/*
 * Lays out and draws text in three units: canvas units from the caller, framebuffer pixels inside
 * a layout, and window pixels for drawing. Prepare first settles the font size through the text's
 * TextFitting, then updates the cached layout at that size; Draw and Bounds both start from that
 * layout, so measured and drawn positions agree. Fixed labels skip the fitting and are cached
 * under the object that owns them.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Velmora.Desktop.Fonts;
using Velmora.Desktop.Window;
using Velmora.Engine.UI;
using Color = Velmora.Engine.Drawing.Color;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Draws texts inside canvas rectangles: wrapped, aligned, centred vertically, with the font
/// rasterised at the exact pixel size on screen. Each text keeps its own laid-out, encoded
/// lines, which live as long as the text does.
/// </summary>
internal sealed class TextRenderer
{
    private const float LineSpacing = 1.15f;
    private readonly FontFaces _faces;
    private readonly Viewport _viewport;
    private readonly FrameTarget _target;
    /// <summary>
    /// Keyed by object identity without keeping the owner alive. Texts and label owners share the
    /// table, so one owner has one layout.
    /// </summary>
    private readonly ConditionalWeakTable<object, TextLayout> _layouts = new();
    private readonly ConditionalWeakTable<Text, TextFitting> _fittings = new();
    /// <summary>
    /// Scratch layout shared by the fittings of all texts; each measurement overwrites it, so
    /// nothing may be read from it later.
    /// </summary>
    private readonly TextLayout _measuring = new();

    public TextRenderer(FontFaces faces, Viewport viewport, FrameTarget target)
    {
        _faces = faces;
        _viewport = viewport;
        _target = target;
    }

    public void Draw(Text text, float alpha)
    {
        if (text.Chars.IsEmpty)
        {
            return;
        }

        var layout = Prepare(text);
        Draw(layout, text.CanvasRect, Magnification(text), text.Align, text.Color, alpha);
    }

    /// <summary>Where a text's lines lie on the canvas.</summary>
    public RectF Bounds(Text text)
    {
        var layout = Prepare(text);
        var rect = text.CanvasRect;
        // Layout sizes are framebuffer pixels, so density and scale are both divided out: 300
        // pixels at density 2 and scale 1.5 are 100 canvas units.
        var toCanvas = Magnification(text) / (_viewport.PixelDensity * _viewport.Scale);
        var width = layout.Width * toCanvas;
        // The last line adds no spacing below it: three lines at 20 pixels take 20 + 2 * 23 = 66.
        var height = (layout.Face.PixelSize + (layout.LineCount - 1) * layout.Face.PixelSize * LineSpacing) * toCanvas;
        return new RectF(AlignedLeft(rect.X, rect.Width, width, text.Align), rect.Center.Y - height / 2, width, height);
    }

    /// <summary>Draws one line of text that belongs to <paramref name="owner"/> and never changes.</summary>
    public void DrawLabel(object owner, string value, RectF rect, float fontSize, TextAlign align, Color color, float alpha)
    {
        // The version stays 0, so it cannot signal a changed value; that is why the text has to be
        // constant for its owner.
        var layout = Prepare(owner, value, 0, fontSize, false, rect.Width, false);
        Draw(layout, rect, 1f, align, color, alpha);
    }

    private TextLayout Prepare(Text text)
    {
        if (!_fittings.TryGetValue(text, out var fitting))
        {
            fitting = new TextFitting();
            _fittings.Add(text, fitting);
        }

        var fontSize = fitting.For(text, _viewport.Scale * _viewport.PixelDensity, _faces, _measuring);
        return Prepare(text, text.Chars, text.Version, fontSize, text.Bold, text.Size.X, text.Wrap, text.Ellipsis);
    }

    private TextLayout Prepare(object owner, ReadOnlySpan<char> value, int version, float fontSize, bool bold, float width, bool wrap, bool ellipsis = false)
    {
        if (!_layouts.TryGetValue(owner, out var layout))
        {
            layout = new TextLayout();
            _layouts.Add(owner, layout);
        }

        var pixels = _viewport.Scale * _viewport.PixelDensity;
        // Faces come in whole pixel sizes: 15 units at 1.25 pixels each is 18.75, which asks for
        // 19. Later sizes are therefore taken from the face, not from fontSize.
        var face = _faces.Get((int)MathF.Round(fontSize * pixels), bold);
        layout.Update(value, version, face, width * pixels, wrap, ellipsis);
        return layout;
    }

    private void Draw(TextLayout layout, RectF rect, float magnification, TextAlign align, Color color, float alpha)
    {
        var screen = _viewport.CanvasToScreen(rect);
        var face = layout.Face;
        // The canvas scale is already part of the face's pixel size, so only the density is
        // divided out to reach window pixels.
        var toScreen = magnification / _viewport.PixelDensity;
        var fontSize = face.PixelSize * toScreen;
        var lineHeight = fontSize * LineSpacing;
        // Centres the whole block: two lines at size 20 are 43 high and start 28.5 down a box of
        // 100. A block taller than its box sticks out equally above and below.
        var top = screen.Y + (screen.Height - (fontSize + (layout.LineCount - 1) * lineHeight)) / 2;
        var tint = Tint.Premultiplied(color, alpha);
        for (var i = 0; i < layout.LineCount; i++)
        {
            var (start, width) = layout.Line(i);
            var x = AlignedLeft(screen.X, screen.Width, width * toScreen, align);
            // Each line is placed from the unsnapped top, so snapping errors do not add up down
            // the block.
            var position = new Vector2(_viewport.Snap(x), _viewport.Snap(top + i * lineHeight));
            _target.Text(face.Font, layout.Bytes.AsSpan(start), position, fontSize, tint);
        }
    }

    // Texts under a scaled parent (a pop-up growing in) keep their face and are drawn magnified.
    private static float Magnification(Text text) => MathF.Abs(text.Transform.LossyScale.Y);

    /// <summary>
    /// A line wider than its room is not clamped: 120 in 100 starts 10 before the left edge when
    /// centred and 20 before it when right-aligned.
    /// </summary>
    private static float AlignedLeft(float left, float room, float width, TextAlign align) => align switch
    {
        TextAlign.Left => left,
        TextAlign.Right => left + room - width,
        _ => left + (room - width) / 2,
    };
}
