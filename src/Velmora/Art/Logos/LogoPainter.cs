/*
 * Turns a LogoDesign into a finished picture: Paint makes a fresh canvas, and one of three private
 * methods fills it according to the layout. Each works from back to front, so the order of the
 * calls decides what covers what. The emblem's drawing is left to the design's motif, and Side and
 * Seal take their framed ground from LogoFrames.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art.Logos;

/// <summary>Paints a casino logo from its design, on a transparent ground so it sits on any felt.</summary>
internal static class LogoPainter
{
    /// <summary>
    /// LogoArt registers the sprites with these sizes and VelmoraLogoPainter uses them for its
    /// canvas. Positions below are literals for 400 by 200, so changing a size does not rescale the
    /// drawing.
    /// </summary>
    public const int Width = 400;
    public const int Height = 200;

    public static Picture Paint(LogoDesign design, ITextPainter text)
    {
        var canvas = new PixelCanvas(Width, Height);
        switch (design.Layout)
        {
            case LogoLayout.Side:
                PaintSide(canvas, design, text);
                break;
            case LogoLayout.Banner:
                PaintBanner(canvas, design, text);
                break;
            default:
                PaintSeal(canvas, design, text);
                break;
        }

        return canvas.Picture;
    }

    private static void PaintSide(PixelCanvas c, LogoDesign d, ITextPainter text)
    {
        LogoFrames.Paint(c, d.Frame, 96f, 100f, 168f, d.Ground, d.Trim);
        d.Motif(c, 96f, 100f, 104f);
        var words = d.Name.ToUpperInvariant().Split(' ');
        // One word starts at 62 and two at 36, which keeps the block roughly centred. The rule
        // then falls at 62 + 50 + 8 = 120 or 36 + 100 + 8 = 144. A third word would move it to 194
        // and push the small line below past the canvas, so Side names need one or two words.
        var top = words.Length == 1 ? 62f : 36f;
        for (var i = 0; i < words.Length; i++)
        {
            ShadowedText(c, text, words[i], 196f, top + i * 50f, 50, d.Lettering, TextAlign.Left, 196f);
        }

        var rule = top + words.Length * 50f + 8f;
        c.FillRect(198f, rule, 150f, 2f, d.Trim);
        c.DrawText(text, "C A S I N O", 198f, rule + 8f, 20, d.Trim, TextAlign.Left, bold: true);
    }

    private static void PaintBanner(PixelCanvas c, LogoDesign d, ITextPainter text)
    {
        c.FillCircle(200f, 62f, 70f, new RadialGradient(200f, 62f, 70f, d.Trim.WithAlpha(0.45f), d.Trim.WithAlpha(0f)));
        d.Motif(c, 200f, 64f, 112f);
        const float top = 118f, bottom = 176f;
        var darker = d.Ground.Shade(0.6f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The sign mirrors one ribbon tail into the other. For -1 the outer edge is at 8, the
            // inner at 50 and the notch at 24. The ribbon spans 44 to 356 and is drawn later, so
            // it hides both inner edges.
            var end = 200f + side * 192f;
            var inner = 200f + side * 150f;
            c.FillPolygon(darker, inner, top + 10f, end, top + 10f, end - side * 16f, (top + bottom) / 2f + 5f, end, bottom + 10f, inner, bottom + 10f);
        }

        c.FillShadow(44f, top, 312f, bottom - top, 4f, 6f, ArtPalette.Shadow);
        c.FillRoundedRect(44f, top, 312f, bottom - top, 4f, LinearGradient.Vertical(top, bottom, d.Ground.Lighten(0.15f), d.Ground, d.Ground.Shade(0.8f)));
        c.StrokeRoundedRect(48f, top + 4f, 304f, bottom - top - 8f, 3f, 2f, d.Trim);
        ShadowedText(c, text, d.Name.ToUpperInvariant(), 200f, top + 7f, 44, d.Lettering, TextAlign.Center, 280f);
    }

    private static void PaintSeal(PixelCanvas c, LogoDesign d, ITextPainter text)
    {
        c.FillShadow(16f, 78f, 368f, 44f, 8f, 5f, ArtPalette.Shadow);
        c.FillRoundedRect(16f, 78f, 368f, 44f, 8f, LinearGradient.Vertical(78f, 122f, d.Ground.Lighten(0.1f), d.Ground.Shade(0.75f)));
        c.StrokeRoundedRect(20f, 82f, 360f, 36f, 6f, 1.6f, d.Trim);
        foreach (var x in new[] { 44f, 356f })
        {
            Emblems.RoyalMotifs.Star(c, x, 100f, 10f, d.Trim);
        }

        // The seal covers x from 104 to 296, hiding the middle of the bar while the stars at 44
        // and 356 stay visible.
        LogoFrames.Paint(c, LogoFrame.Circle, 200f, 100f, 192f, d.Ground, d.Trim);
        c.StrokeCircle(200f, 100f, 62f, 1.5f, d.Trim.WithAlpha(0.8f));
        // Both texts share radius 76, between the thin ring at 62 and the edge of the inner ground
        // at 82.5; with y downward, -π/2 is the top and π/2 the bottom.
        c.DrawTextOnArc(text, d.Name.ToUpperInvariant(), 200f, 100f, 76f, -MathF.PI / 2f, 22, d.Lettering, bold: true, letterSpacing: 1.5f);
        c.DrawTextOnArc(text, "CASINO", 200f, 100f, 76f, MathF.PI / 2f, 18, d.Trim, bold: true, letterSpacing: 3f);
        d.Motif(c, 200f, 100f, 92f);
    }

    /// <summary>Lettering with a soft dark shadow, so it reads on every felt.</summary>
    public static void ShadowedText(PixelCanvas c, ITextPainter text, string line, float x, float y, int height, Brush brush,
        TextAlign align, float maxWidth)
    {
        // The shadow must come first, and with the same height, alignment and width limit, so that
        // the two copies match.
        c.DrawText(text, line, x + 2f, y + 3f, height, ArtPalette.Shadow, align, bold: true, maxWidth: maxWidth);
        c.DrawText(text, line, x, y, height, brush, align, bold: true, maxWidth: maxWidth);
    }
}
