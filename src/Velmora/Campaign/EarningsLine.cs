using System.Globalization;
using Velmora.Engine.UI;

namespace Velmora.Campaign;

/// <summary>
/// The map's earnings line, "N chips earned.\nClick to take them!" ("1 chip earned.\nClick to take
/// it!" for one), written into its text without making a string: the earnings change ten times a
/// second while a rich campaign's income runs in.
/// </summary>
public static class EarningsLine
{
    public const string Suffix = " chips earned.\nClick to take them!";
    public const string OneSuffix = " chip earned.\nClick to take it!";

    // "-2147483648" is the longest int.
    private const int LongestNumber = 11;

    public static void Show(Text text, int earnings)
    {
        Span<char> line = stackalloc char[LongestNumber + Suffix.Length];
        var suffix = earnings == 1 ? OneSuffix : Suffix;
        earnings.TryFormat(line, out var digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(line[digits..]);
        text.SetChars(line[..(digits + suffix.Length)]);
    }
}
