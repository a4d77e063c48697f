using Velmora.Engine.Drawing;

namespace Velmora.Engine.UI;

/// <summary>
/// A line or block of text, wrapped inside its rectangle. A line that cannot be broken to fit
/// the rectangle's width (a long number, one long word) is drawn smaller until it fits, down
/// to <see cref="SmallestFitShare"/> of the font size; a text that needs more is a layout fault,
/// unless it is cut with an <see cref="Ellipsis"/>.
/// </summary>
public sealed class Text : Widget
{
    /// <summary>The smallest share of its font size a text is drawn at to fit its width.</summary>
    public const float SmallestFitShare = 0.75f;

    // The value is held as a string, or, after SetChars, in the text's own buffer until someone asks for the string.
    private string? _value = "";
    private char[] _chars = [];
    private int _length;

    public Text() => Color = Drawing.Color.White;

    public string Value
    {
        get => _value ??= new string(_chars, 0, _length);
        set
        {
            value ??= "";
            if (Chars.SequenceEqual(value))
            {
                return;
            }

            _value = value;
            Version++;
        }
    }

    /// <summary>The characters of the value, without making a string of them.</summary>
    public ReadOnlySpan<char> Chars => _value is null ? _chars.AsSpan(0, _length) : _value.AsSpan();

    /// <summary>
    /// Sets the value by copying <paramref name="chars"/> into the text's own buffer, so a read-out
    /// that changes often (a count, a running total) allocates nothing once the buffer is big enough.
    /// </summary>
    public void SetChars(ReadOnlySpan<char> chars)
    {
        if (Chars.SequenceEqual(chars))
        {
            return;
        }

        if (_chars.Length < chars.Length)
        {
            _chars = new char[Math.Max(chars.Length, _chars.Length * 2)];
        }

        chars.CopyTo(_chars);
        _length = chars.Length;
        _value = null;
        Version++;
    }

    /// <summary>Height of the font in reference pixels.</summary>
    public float FontSize { get; set; } = 24f;

    public bool Bold { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Break long lines at the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>
    /// For a line that is not wrapped and shows what the player made (a table's name, a hand's
    /// story): where it is too wide, it keeps its size, is cut to fit and ends in "…".
    /// </summary>
    public bool Ellipsis { get; set; }

    /// <summary>Counts changes of the value, so a renderer re-lays the text only when it changed.</summary>
    public int Version { get; private set; }
}
