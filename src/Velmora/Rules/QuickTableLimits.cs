namespace Velmora.Rules;

/// <summary>The quick table's limits follow the chips the player brings to it.</summary>
public static class QuickTableLimits
{
    /// <summary>After a rewarded ad the quick table plays at these limits, whatever the player holds.</summary>
    public const int RewardedAdMinBet = 250;
    public const int RewardedAdMaxBet = 1000;

    private static readonly (int UpTo, BetLimits Limits)[] Rows =
    [
        (100, new BetLimits(1, 25, 10)),
        (1000, new BetLimits(10, 100, 20)),
        (5000, new BetLimits(100, 250, 150)),
        (25000, new BetLimits(250, 1000, 400)),
        (100000, new BetLimits(1000, 5000, 2000)),
        (200000, new BetLimits(2000, 10000, 4000)),
        (500000, new BetLimits(10000, 50000, 20000)),
        (1000000, new BetLimits(20000, 100000, 40000)),
        (5000000, new BetLimits(100000, 500000, 200000)),
    ];

    private static readonly BetLimits Richest = new(200000, 1000000, 400000);

    /// <summary>The lowest minimum bet the quick table ever takes: that of its first row.</summary>
    public static int SmallestMinBet => Rows[0].Limits.MinBet;

    /// <summary>The first row whose bound <paramref name="playerMoney"/> does not exceed.</summary>
    public static BetLimits For(int playerMoney)
    {
        foreach (var (upTo, limits) in Rows)
        {
            if (playerMoney <= upTo)
                return limits;
        }
        return Richest;
    }
}
