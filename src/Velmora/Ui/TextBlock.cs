using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;

namespace Velmora.Ui;

/// <summary>
/// A wrapped paragraph for a scrolling list, as tall as its lines. The lines are counted from the
/// font's measure, an average letter a little under half the font's height, so a paragraph keeps
/// the same height in every window and on the test host.
/// </summary>
public static class TextBlock
{
    private const float LetterWidth = 0.44f;
    private const float BoldLetterWidth = 0.48f;
    private const float LineSpacing = 1.15f;
    private const float Padding = 6f;

    public static GameObject Make(string name, string value, float width, float fontSize, Color color, bool bold = false)
    {
        var block = new GameObject(name);
        block.AddComponent(new Text
        {
            Size = new System.Numerics.Vector2(width, Height(value, width, fontSize, bold)),
            Value = value,
            FontSize = fontSize,
            Color = color,
            Align = TextAlign.Left,
            Bold = bold,
        });
        return block;
    }

    /// <summary>The height of <paramref name="value"/> wrapped at <paramref name="width"/>, with a little room above and below.</summary>
    public static float Height(string value, float width, float fontSize, bool bold)
    {
        var letters = MathF.Max(1, MathF.Floor(width / (fontSize * (bold ? BoldLetterWidth : LetterWidth))));
        var lines = 1;
        var used = 0;
        foreach (var word in value.Split(' '))
        {
            var needed = used == 0 ? word.Length : used + 1 + word.Length;
            if (needed > letters && used > 0)
            {
                lines++;
                used = word.Length;
            }
            else
            {
                used = needed;
            }
        }

        return fontSize * (1 + (lines - 1) * LineSpacing) + 2 * Padding;
    }
}
