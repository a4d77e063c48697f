namespace Velmora.Rules;

/// <summary>
/// A remaining time as two-digit hours, minutes and seconds ("02:07:45"). The hours are the hours
/// part of the time, so a day or more shows without its days: 25 hours read "01:00:00". An
/// instance keeps the text of the last whole second, so a read-out rewritten every frame makes a
/// new string only when the second changes.
/// </summary>
public sealed class CountdownText
{
    private long _second = -1;
    private string _text = "";

    public static string Format(TimeSpan remaining) =>
        string.Create(8, remaining, static (chars, time) =>
        {
            Pair(chars, 0, time.Hours);
            chars[2] = ':';
            Pair(chars, 3, time.Minutes);
            chars[5] = ':';
            Pair(chars, 6, time.Seconds);
        });

    public string Text(TimeSpan remaining)
    {
        var second = remaining.Ticks / TimeSpan.TicksPerSecond;
        if (second != _second)
        {
            _second = second;
            _text = Format(remaining);
        }

        return _text;
    }

    private static void Pair(Span<char> chars, int at, int value)
    {
        chars[at] = (char)('0' + value / 10);
        chars[at + 1] = (char)('0' + value % 10);
    }
}
