using Velmora.Blackjack.Rules;

namespace Velmora.Campaign;

/// <summary>
/// A casino's hourly income from its six upgrade levels: the base income at all levels 1, and
/// each level above 1 adding its item's weight times (level - 1) to the power 1.16.
/// </summary>
public static class UpgradeIncome
{
    /// <summary>1.16 as a single-precision number reads it.</summary>
    private const double Exponent = 1.159999966621399;

    public static int Of(int basicIncome, int tableCount, int managerLevel, int buildingLevel, int croupiersLevel, int securityLevel, int singerLevel)
    {
        var factor = 1
            + 0.18 * Steps(tableCount)
            + 0.17 * Steps(managerLevel)
            + 0.24 * Steps(buildingLevel)
            + 0.14 * Steps(croupiersLevel)
            + 0.15 * Steps(securityLevel)
            + 0.12 * Steps(singerLevel);
        return Chips.Nearest(factor * basicIncome);
    }

    private static double Steps(int level) => Math.Pow(Math.Max(0, level - 1), Exponent);
}
