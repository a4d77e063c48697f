using System.Text;

namespace Velmora.Desktop.Fonts;

/// <summary>
/// A text broken into lines for one font face and width, each line kept as NUL-terminated
/// UTF-8 ready for raylib. It is rebuilt only when the text, the face, the width or the glyph
/// atlas changes, so drawing it again costs no encoding and no allocation.
/// </summary>
internal sealed class TextLayout
{
    private const string Ellipsis = "\u2026";
    private const int EllipsisRune = 0x2026;

    private readonly List<(int ByteStart, int Width)> _lines = new();
    private byte[] _bytes = new byte[64];
    private int _byteCount;
    private int _version = -1;
    private FontFace? _face;
    private float _maxWidth;
    private bool _wrap;
    private bool _ellipsis;
    private int _generation;

    public FontFace Face => _face!;

    public int LineCount => _lines.Count;

    /// <summary>The encoded lines, each starting at a line's byte offset and ending in a NUL.</summary>
    public byte[] Bytes => _bytes;

    /// <summary>Width of the widest line in the face's pixels.</summary>
    public int Width { get; private set; }

    public (int ByteStart, int Width) Line(int index) => _lines[index];

    /// <summary>Forgets what was laid out, so the next update lays out whatever it is given.</summary>
    public void Invalidate() => _version = -1;

    /// <summary>
    /// Lays the text out again if anything changed: <paramref name="version"/> changes whenever
    /// the text does, and <paramref name="maxWidth"/> (in the face's pixels) is where wrapped lines
    /// break and where a line that is not wrapped is cut with "…" when <paramref name="ellipsis"/> is set.
    /// </summary>
    public void Update(ReadOnlySpan<char> value, int version, FontFace face, float maxWidth, bool wrap, bool ellipsis = false)
    {
        // Where lines would break or be cut matters only to wrapped or cut text.
        var sameWidth = !(wrap || ellipsis) || maxWidth == _maxWidth;
        if (version == _version && face == _face && sameWidth && wrap == _wrap && ellipsis == _ellipsis && _generation == face.Atlas.Generation)
        {
            return;
        }

        _version = version;
        _face = face;
        _maxWidth = maxWidth;
        _wrap = wrap;
        _ellipsis = ellipsis && !wrap;
        Build(value);
        if (_generation != face.Atlas.Generation)
        {
            // The atlas started over while this text was being measured: measure it again.
            Build(value);
        }
    }

    private void Build(ReadOnlySpan<char> value)
    {
        _generation = Face.Atlas.Generation;
        _lines.Clear();
        _byteCount = 0;
        Width = 0;
        var start = 0;
        while (true)
        {
            var newline = value[start..].IndexOf('\n');
            var end = newline < 0 ? -1 : start + newline;
            BreakParagraph(value, start, end < 0 ? value.Length : end);
            if (end < 0)
            {
                break;
            }

            start = end + 1;
        }
    }

    private void BreakParagraph(ReadOnlySpan<char> value, int start, int end)
    {
        var lineStart = start;
        var width = 0;
        var lastSpace = -1;
        var widthBeforeSpace = 0;
        var widthAfterSpace = 0;
        var ellipsisWidth = _ellipsis ? Face.Advance(EllipsisRune) : 0;
        var cutAt = start;
        var widthAtCut = 0;
        for (var i = start; i < end;)
        {
            Rune.DecodeFromUtf16(value[i..end], out var rune, out var length);
            var advance = Face.Advance(rune.Value);
            if (_ellipsis && width + advance > _maxWidth)
            {
                AddLine(value, lineStart, cutAt, widthAtCut + ellipsisWidth, Ellipsis);
                return;
            }

            if (width + advance + ellipsisWidth <= _maxWidth)
            {
                (cutAt, widthAtCut) = (i + length, width + advance);
            }

            if (rune.Value == ' ')
            {
                lastSpace = i;
                widthBeforeSpace = width;
                widthAfterSpace = width + advance;
            }
            else if (_wrap && width + advance > _maxWidth && lastSpace > lineStart)
            {
                AddLine(value, lineStart, lastSpace, widthBeforeSpace);
                lineStart = lastSpace + 1;
                width -= widthAfterSpace;
                lastSpace = -1;
            }

            width += advance;
            i += length;
        }

        AddLine(value, lineStart, end, width);
    }

    private void AddLine(ReadOnlySpan<char> value, int start, int end, int width, string ending = "")
    {
        var needed = _byteCount + Encoding.UTF8.GetMaxByteCount(end - start + ending.Length) + 1;
        if (needed > _bytes.Length)
        {
            Array.Resize(ref _bytes, Math.Max(needed, _bytes.Length * 2));
        }

        var lineStart = _byteCount;
        _byteCount += Encoding.UTF8.GetBytes(value[start..end], _bytes.AsSpan(_byteCount));
        _byteCount += Encoding.UTF8.GetBytes(ending, _bytes.AsSpan(_byteCount));
        _bytes[_byteCount++] = 0;
        _lines.Add((lineStart, width));
        Width = Math.Max(Width, width);
    }
}
