namespace Velmora.Engine.Storage;

/// <summary>One key's value together with the kind it was written with.</summary>
internal readonly struct StoredValue
{
    private StoredValue(ValueKind kind, int intValue, float floatValue, string text)
    {
        Kind = kind;
        Int = intValue;
        Float = floatValue;
        Text = text;
    }

    public ValueKind Kind { get; }

    public int Int { get; }

    public float Float { get; }

    public string Text { get; }

    public static StoredValue Of(int value) => new(ValueKind.Int, value, 0f, "");

    public static StoredValue Of(float value) => new(ValueKind.Float, 0, value, "");

    public static StoredValue Of(string value) => new(ValueKind.String, 0, 0f, value);
}
