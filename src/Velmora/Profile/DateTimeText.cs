using System.Globalization;

namespace Velmora.Profile;

/// <summary>The stored form of a local date and time, to the second ("nextBundleTime", "lastIncomeSetTime").</summary>
public static class DateTimeText
{
    private const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string Write(DateTime local) => local.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Reads a stored time back; false when the text is not one.</summary>
    public static bool TryRead(string text, out DateTime local) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out local);
}
