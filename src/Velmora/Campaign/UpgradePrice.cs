using Velmora.Blackjack.Rules;
using Velmora.Rules;

namespace Velmora.Campaign;

/// <summary>
/// What one upgrade step of a casino's item costs. Levels run from 1 to 5: the steps from 1, 2 and 3
/// cost chips, the step from 4 costs one diamond, and there is no step from the top level.
/// </summary>
public static class UpgradePrice
{
    public const int FirstLevel = 1;

    /// <summary>The level from which the next step costs a diamond instead of chips.</summary>
    public const int DiamondLevel = 4;

    public const int TopLevel = 5;

    public const string OneDiamond = "1 Diamond";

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

        var product = (float)Chips.Clamp((long)level * basicIncome);
        return Chips.Clamp((long)MathF.Round(product * coefficient, MidpointRounding.ToEven));
    }

    /// <summary>Whether the player can pay for the step from <paramref name="level"/> now.</summary>
    public static bool CanBuy(int level, int basicIncome, float coefficient, int chips, int diamonds) =>
        CanPay(level, Of(level, basicIncome, coefficient), chips, diamonds);

    /// <summary>Whether the step from <paramref name="level"/>, shown at <paramref name="price"/>, can be paid now.</summary>
    public static bool CanPay(int level, int price, int chips, int diamonds) => level switch
    {
        DiamondLevel => diamonds > 0,
        > DiamondLevel => false,
        _ => chips >= price,
    };

    /// <summary>
    /// The label of a buy button: the chips the step takes beside its list price, the one that
    /// decides whether it can be bought, so that what is paid is never a surprise; or the one diamond.
    /// </summary>
    public static string Label(int level, int listPrice, int charged) => level >= DiamondLevel
        ? OneDiamond
        : "Pay " + NumberText.Format(charged) + " (list " + NumberText.Format(listPrice) + ")";
}
