using Velmora.Engine.UI;
using Velmora.Tests.Art;

namespace Velmora.Tests.Scenes;

/// <summary>
/// Whether a text fits its box, measured with the game's own fonts as the window lays it out:
/// lines are broken between words, a line that cannot be broken may be drawn smaller down to
/// the text's smallest share (or, where the text says so, be cut with "…" at its own size), and the lines
/// must stand no taller than the box.
/// </summary>
internal static class TextFit
{
    private const float LineSpacing = 1.15f;

    // A pixel of slack for the rounding of font sizes to whole pixels.
    private const float Slack = 1f;

    /// <summary>Null when the text fits, else what overflows.</summary>
    public static string? Overflow(Text text)
    {
        var paragraphs = text.Value.Split('\n');
        var unbreakable = paragraphs.Max(p => text.Wrap ? p.Split(' ').Max(word => Width(word, text.FontSize, text)) : Width(p, text.FontSize, text));
        var share = MathF.Min(1f, (text.Size.X + Slack) / unbreakable);
        if (text.Ellipsis && !text.Wrap)
        {
            share = 1f;
        }
        else if (share < Text.SmallestFitShare)
        {
            return $"a line {unbreakable:0} wide in a box {text.Size.X:0} wide";
        }

        var fontSize = text.FontSize * share;
        var lines = text.Wrap ? paragraphs.Sum(p => Lines(p.Split(' '), fontSize, text)) : paragraphs.Length;
        var height = fontSize * (1 + (lines - 1) * LineSpacing);
        return height > text.Size.Y + Slack ? $"{lines} lines {height:0} tall in a box {text.Size.Y:0} tall" : null;
    }

    private static int Lines(string[] words, float fontSize, Text text)
    {
        var lines = 1;
        var line = "";
        foreach (var word in words)
        {
            var next = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Width(next, fontSize, text) > text.Size.X + Slack)
            {
                lines++;
                next = word;
            }

            line = next;
        }

        return lines;
    }

    private static float Width(string value, float fontSize, Text text) => FontTextPainter.Width(value, fontSize, text.Bold);
}
