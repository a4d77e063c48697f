using Velmora.Rules;

namespace Velmora.Campaign;

/// <summary>What one upgrade step of a casino's item costs: chips for levels 1 to 3, one diamond from level 4.</summary>
public static class UpgradePrice
{
    /// <summary>The level from which the next step costs a diamond instead of chips.</summary>
    public const int DiamondLevel = 4;

    public const int TopLevel = 5;

    /// <summary>
    /// The chip price of the step from <paramref name="level"/>: level × base income, times the
    /// coefficient in single precision, rounded half to even; 0 at the top level.
    /// </summary>
    public static int Of(int level, int basicIncome, float coefficient)
    {
        if (level > DiamondLevel)
        {
            return 0;
        }

        var product = (float)ChipSum.Clamp((long)level * basicIncome);
        return ChipSum.Clamp((long)MathF.Round(product * coefficient, MidpointRounding.ToEven));
    }

    /// <summary>Whether the player can pay for the step from <paramref name="level"/> now.</summary>
    public static bool CanBuy(int level, int basicIncome, float coefficient, int chips, int diamonds) => level switch
    {
        DiamondLevel => diamonds > 0,
        > DiamondLevel => false,
        _ => chips >= Of(level, basicIncome, coefficient),
    };
}
