namespace Velmora.Engine.Storage;

/// <summary>
/// A string value that a store rewrites in place: the characters live in a buffer of the key's
/// own, and a string is made of them only when a reader asks for one.
/// </summary>
internal sealed class TextBuffer
{
    private char[] _chars;
    private int _length;
    private string? _text;

    public TextBuffer(ReadOnlySpan<char> value)
    {
        _chars = value.ToArray();
        _length = value.Length;
    }

    public ReadOnlySpan<char> Chars => _chars.AsSpan(0, _length);

    public string Text => _text ??= new string(Chars);

    public void Set(ReadOnlySpan<char> value)
    {
        if (_chars.Length < value.Length)
        {
            _chars = new char[value.Length];
        }

        value.CopyTo(_chars);
        _length = value.Length;
        _text = null;
    }
}
