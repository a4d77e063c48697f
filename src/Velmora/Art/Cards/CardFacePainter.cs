using Velmora.Engine.Drawing;

namespace Velmora.Art.Cards;

/// <summary>Paints the face of one card: paper, corner indices, and pips, an ace or a court figure.</summary>
internal static class CardFacePainter
{
    public const int Width = 200;
    public const int Height = 280;
    public const float Corner = 14f;

    private const int IndexWidth = 44;
    private const int IndexHeight = 78;

    public static Picture Paint(int cardIndex, ITextPainter text, bool fourColour)
    {
        var card = new CardRank(cardIndex);
        var canvas = new PixelCanvas(Width, Height);
        PaintPaper(canvas);
        var ink = card.Ink(fourColour);
        if (card.IsAce)
        {
            AcePainter.Paint(canvas, card.Suit, ink);
        }
        else if (card.IsCourt)
        {
            CourtPainter.Paint(canvas, card, ink);
        }
        else
        {
            PaintPips(canvas, card, ink);
        }

        var index = PaintIndex(card, ink, text);
        canvas.DrawPicture(index, 3, 5);
        canvas.DrawPicture(index.Rotated180(), Width - 3 - IndexWidth, Height - 5 - IndexHeight);
        return canvas.Picture;
    }

    /// <summary>The blank card: warm white paper with a faint edge, rounded like a real card.</summary>
    public static void PaintPaper(PixelCanvas canvas)
    {
        canvas.FillRoundedRect(0f, 0f, Width, Height, Corner,
            new RadialGradient(Width * 0.45f, Height * 0.4f, Width * 0.9f, Height * 0.8f,
                new GradientStops(ArtPalette.CardPaper, ArtPalette.CardPaper, ArtPalette.CardPaperShade)));
        canvas.StrokeRoundedRect(0f, 0f, Width, Height, Corner, 1.6f, ArtPalette.CardEdge);
    }

    private static void PaintPips(PixelCanvas canvas, CardRank card, Color ink)
    {
        const float left = 65f, right = 135f, top = 56f, bottom = 224f, size = 37f;
        var brush = PipBrush(ink, top, bottom);
        foreach (var (u, v) in PipLayout.For(card.Pips))
        {
            var x = left + (right - left) * u;
            var y = top + (bottom - top) * v;
            canvas.FillPath(SuitShapes.Placed(card.Suit, x, y, size, v > 0.5f), brush);
        }
    }

    /// <summary>The ink of the pips, a shade lighter at the top as printed ink catches the light.</summary>
    public static Brush PipBrush(Color ink, float top, float bottom) =>
        LinearGradient.Vertical(top - 20f, bottom + 20f, ink.Lighten(0.12f), ink, ink.Shade(0.85f));

    private static Picture PaintIndex(CardRank card, Color ink, ITextPainter text)
    {
        var index = new PixelCanvas(IndexWidth, IndexHeight);
        // A wide label ("10") is condensed rather than shrunk, as printed indices are.
        var label = text.Render(card.Label, 46, true, ink.Packed);
        var width = Math.Min(label.Width, IndexWidth - 2f);
        index.DrawPicture(label, (IndexWidth - width) / 2f, 0f, width, label.Height);
        index.FillPath(SuitShapes.Placed(card.Suit, IndexWidth / 2f, 61f, 24f), ink);
        return index.Picture;
    }
}
