namespace Velmora.Engine.Storage;

/// <summary>One key's value together with the kind it was written with.</summary>
internal readonly struct StoredValue
{
    private readonly string _text;

    private StoredValue(ValueKind kind, int intValue, float floatValue, string text, TextBuffer? buffer)
    {
        Kind = kind;
        Int = intValue;
        Float = floatValue;
        _text = text;
        Buffer = buffer;
    }

    public ValueKind Kind { get; }

    public int Int { get; }

    public float Float { get; }

    public string Text => Buffer?.Text ?? _text;

    /// <summary>The characters of a string value, without making a string of a buffered one.</summary>
    public ReadOnlySpan<char> Chars => Buffer is { } buffer ? buffer.Chars : _text.AsSpan();

    /// <summary>Set for a string value written from characters, which later writes of the key reuse.</summary>
    public TextBuffer? Buffer { get; }

    public static StoredValue Of(int value) => new(ValueKind.Int, value, 0f, "", null);

    public static StoredValue Of(float value) => new(ValueKind.Float, 0, value, "", null);

    public static StoredValue Of(string value) => new(ValueKind.String, 0, 0f, value, null);

    public static StoredValue Of(TextBuffer value) => new(ValueKind.String, 0, 0f, "", value);

    /// <summary>The value as it stands now, unaffected by later writes in place.</summary>
    public StoredValue Snapshot() => Buffer is null ? this : Of(Buffer.Text);
}
