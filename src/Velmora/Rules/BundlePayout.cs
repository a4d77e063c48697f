namespace Velmora.Rules;

/// <summary>
/// What a free bundle pays. The first draw (0 to 9) picks the kind: 0 one diamond, anything else
/// chips; the second draw k (0 to 9) picks the chips, 750 + 250 × k, so each of 750 to 3000
/// comes nine times in a hundred.
/// </summary>
public static class BundlePayout
{
    /// <summary>Each draw is a uniform integer from 0 up to this, exclusive.</summary>
    public const int DrawRange = 10;

    public const int LeastChips = 750;
    public const int ChipStep = 250;

    public static bool PaysDiamond(int kindDraw) => kindDraw == 0;

    public static int Chips(int amountDraw) => LeastChips + ChipStep * amountDraw;
}
