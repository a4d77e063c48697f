namespace Velmora.Profile;

/// <summary>The player's chips and diamonds (integers), with the values read while absent.</summary>
public static class CurrencyKeys
{
    public const string PlayerMoneyNow = "playerMoneyNow";
    public const int PlayerMoneyNowDefault = 5000;

    public const string PlayerDiamond = "playerDiamond";
    public const int PlayerDiamondDefault = 3;
}
