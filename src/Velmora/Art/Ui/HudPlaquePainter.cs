using Velmora.Engine.Drawing;

namespace Velmora.Art.Ui;

/// <summary>
/// The table's rule and score plaques: smoked glass in a gold line with a label. Rule plaques keep a
/// socket on the right for their read-out, score plaques a well for the hand's total.
/// </summary>
internal static class HudPlaquePainter
{
    public const int RuleWidth = 220;
    public const int PayoutWidth = 300;
    public const int ScoreWidth = 170;
    public const int Height = 56;

    private static readonly Color Glass = Color.Hex(0x0B0F14, 0.55f);
    private static readonly Color Socket = Color.Hex(0x000000, 0.45f);

    /// <summary>A plaque that states a payout in full, such as "BLACKJACK PAYS 3 TO 2".</summary>
    public static Picture Payout(string label, ITextPainter text)
    {
        var c = Plaque(PayoutWidth);
        c.DrawText(text, label, PayoutWidth / 2f, 16f, 24, ArtPalette.GoldLight, TextAlign.Center, bold: true, maxWidth: PayoutWidth - 28f);
        return c.Picture;
    }

    /// <summary>A rule's label with a socket for its read-out (a tick or cross, a number or an interval).</summary>
    public static Picture Rule(string label, ITextPainter text)
    {
        var c = Plaque(RuleWidth);
        c.DrawText(text, label, 16f, 16f, 24, ArtPalette.Cream, TextAlign.Left, bold: true, maxWidth: 128f);
        c.FillRoundedRect(148f, 8f, 64f, 40f, 12f, Socket);
        c.StrokeRoundedRect(148f, 8f, 64f, 40f, 12f, 1f, ArtPalette.Gold.WithAlpha(0.45f));
        return c.Picture;
    }

    /// <summary>A hand's name on a coloured tab, with a well for its total.</summary>
    public static Picture Score(string label, Color tab, ITextPainter text)
    {
        var c = Plaque(ScoreWidth);
        c.FillRoundedRect(6f, 6f, 84f, Height - 12f, 10f, LinearGradient.Vertical(6f, Height - 6f, tab.Lighten(0.2f), tab.Shade(0.75f)));
        c.DrawText(text, label, 48f, 18f, 20, Color.White, TextAlign.Center, bold: true, maxWidth: 76f);
        c.FillRoundedRect(96f, 8f, 66f, 40f, 12f, Socket);
        return c.Picture;
    }

    private static PixelCanvas Plaque(int width)
    {
        var c = new PixelCanvas(width, Height);
        c.FillRoundedRect(1f, 1f, width - 2f, Height - 2f, 16f, Glass);
        c.StrokeRoundedRect(1f, 1f, width - 2f, Height - 2f, 16f, 1.6f, ArtPalette.Gold.WithAlpha(0.85f));
        c.FillRoundedRect(8f, 3f, width - 16f, 12f, 6f, Color.White.WithAlpha(0.06f));
        return c;
    }
}
