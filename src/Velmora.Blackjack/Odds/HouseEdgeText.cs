using System.Globalization;

namespace Velmora.Blackjack.Odds;

/// <summary>The house edge as a player reads it: a player advantage is shown as such, never as a negative edge.</summary>
public static class HouseEdgeText
{
    public static string Of(double houseEdgePercent)
    {
        var rounded = Math.Round(houseEdgePercent, 2, MidpointRounding.AwayFromZero);
        return rounded < 0
            ? string.Create(CultureInfo.InvariantCulture, $"Player advantage with best play: {-rounded:0.00} %")
            : string.Create(CultureInfo.InvariantCulture, $"House edge with best play: {Math.Abs(rounded):0.00} %");
    }
}
