namespace Velmora.Rules;

/// <summary>
/// What one step of a casino upgrade item costs. Levels run from 1 to 5: the steps from 1, 2 and 3
/// cost chips, the step from 4 costs one diamond, and there is no step from 5.
/// </summary>
public static class UpgradePrice
{
    public const int FirstLevel = 1;
    public const int LastLevel = 5;

    /// <summary>The level whose step is paid with a diamond.</summary>
    public const int DiamondLevel = 4;

    public const string OneDiamond = "1 Diamond";

    /// <summary>
    /// The level times the base income, times the coefficient in single precision, to the nearest
    /// chip with halves to even; 0 from the last level on.
    /// </summary>
    public static int Of(int level, int basicIncome, float coefficient)
    {
        if (level > DiamondLevel)
        {
            return 0;
        }

        var product = (float)((long)level * basicIncome);
        return WholeChips.Nearest((float)(product * coefficient));
    }

    /// <summary>The label of a buy button: the price in chips, or the one diamond.</summary>
    public static string Label(int level, int price) => level >= DiamondLevel ? OneDiamond : NumberText.Format(price) + " Chips";
}
