using System.Globalization;

namespace Velmora.Profile;

/// <summary>The stored form of a local date and time, to the second ("nextBundleTime", "lastIncomeSetTime").</summary>
public static class DateTimeText
{
    private const string Format = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The length of every stored time.</summary>
    public const int Length = 19;

    public static string Write(DateTime local) => local.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Writes the stored form into <paramref name="destination"/> (at least <see cref="Length"/> long) without making a string.</summary>
    public static ReadOnlySpan<char> Write(DateTime local, Span<char> destination)
    {
        local.TryFormat(destination, out var written, Format, CultureInfo.InvariantCulture);
        return destination[..written];
    }

    /// <summary>Reads a stored time back; false when the text is not one.</summary>
    public static bool TryRead(string text, out DateTime local) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out local);
}
