using System.Globalization;

namespace Velmora.Table.Presentation;

/// <summary>An expected result in chips as the hint and the coach write it: "+12", "−54", "−4.5", a tenth only below ten chips.</summary>
public static class ChipValueText
{
    public const string Minus = "\u2212";

    public static string Signed(double chips)
    {
        var size = Magnitude(chips);
        return chips < 0 && size != "0" ? Minus + size : "+" + size;
    }

    /// <summary>The size of an amount, without its sign.</summary>
    public static string Magnitude(double chips)
    {
        var size = Math.Abs(chips);
        var text = size < 10
            ? Math.Round(size, 1, MidpointRounding.AwayFromZero).ToString("0.#", CultureInfo.InvariantCulture)
            : Math.Round(size, MidpointRounding.AwayFromZero).ToString("0", CultureInfo.InvariantCulture);
        return text;
    }
}
