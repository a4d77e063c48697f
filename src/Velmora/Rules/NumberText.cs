using System.Globalization;

namespace Velmora.Rules;

/// <summary>
/// A number as plain decimal digits, minus sign when negative, no grouping. An instance keeps the
/// text of the last number so that a read-out rewritten every frame allocates only on a change.
/// </summary>
public sealed class NumberText
{
    private int _value;
    private string? _text;

    public static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);

    public string Text(int value)
    {
        if (_text is null || value != _value)
        {
            _value = value;
            _text = Format(value);
        }
        return _text;
    }
}
