using Velmora.Engine.Drawing;

namespace Velmora.Art.Cards;

/// <summary>
/// A court card: a framed, double-headed figure. The upper half is painted once and printed again
/// turned half a turn below the middle, as on real cards.
/// </summary>
internal static class CourtPainter
{
    public const int FrameWidth = 124;
    public const int HalfHeight = 112;

    private const int FrameX = 38;
    private const int FrameY = 28;

    public static void Paint(PixelCanvas canvas, CardRank card, Color ink)
    {
        var half = new PixelCanvas(FrameWidth, HalfHeight);
        var colors = CourtColors.For(card, ink);
        PaintBackdrop(half, colors);
        CourtFigure.Paint(half, card.RankIndex, colors);
        half.FillPath(SuitShapes.Placed(card.Suit, 12f, 13f, 15f), ink);

        canvas.DrawPicture(half.Picture, FrameX, FrameY);
        canvas.DrawPicture(half.Picture.Rotated180(), FrameX, FrameY + HalfHeight);
        canvas.FillRect(FrameX, FrameY + HalfHeight - 0.6f, FrameWidth, 1.2f, ink.WithAlpha(0.7f));
        canvas.StrokeRoundedRect(FrameX - 1.5f, FrameY - 1.5f, FrameWidth + 3f, HalfHeight * 2 + 3f, 3f, 2f, ink);
        canvas.StrokeRoundedRect(FrameX + 2f, FrameY + 2f, FrameWidth - 4f, HalfHeight * 2 - 4f, 2f, 1f, ArtPalette.GoldDark.WithAlpha(0.8f));
    }

    /// <summary>A pale ground with a fine diagonal diaper, like the printed background of old court cards.</summary>
    private static void PaintBackdrop(PixelCanvas half, CourtColors colors)
    {
        var ground = colors.Ground;
        var line = colors.Ground.Shade(0.9f);
        half.FillRect(0f, 0f, FrameWidth, HalfHeight, new PatternBrush((x, y) =>
        {
            var a = MathF.Abs((x + y) % 10f - 5f);
            var b = MathF.Abs((x - y + 1000f) % 10f - 5f);
            return Math.Min(a, b) < 0.6f ? line : ground;
        }));
    }
}
