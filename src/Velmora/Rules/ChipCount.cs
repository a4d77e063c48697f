namespace Velmora.Rules;

/// <summary>
/// How many chip sprites stand for a stake. They follow the bet through a scale set by the
/// table's maximum bet, not the money exactly.
/// </summary>
public static class ChipCount
{
    /// <summary>Chip objects one game can hold.</summary>
    public const int Capacity = 999;

    private static readonly (int UpTo, int Divisor)[] Bands =
    [
        (50, 1),
        (100, 2),
        (1000, 20),
        (2500, 50),
        (10000, 200),
        (100000, 2000),
        (1000000, 50000),
        (5000000, 250000),
        (10000000, 500000),
    ];

    private const int LargestDivisor = 1000000;

    /// <summary>The divisor of the first band that holds <paramref name="maxBet"/>.</summary>
    public static int Divisor(int maxBet)
    {
        foreach (var (upTo, divisor) in Bands)
        {
            if (maxBet <= upTo)
                return divisor;
        }
        return LargestDivisor;
    }

    /// <summary>Chips per side for one stake; a bet below the divisor gives none (500 max, 150 bet: 7).</summary>
    public static int PerSide(int bet, int maxBet) => Math.Max(0, bet / Divisor(maxBet));

    /// <summary>Chip pairs laid down for insurance: half the stake's chips, rounded up.</summary>
    public static int InsurancePairs(int totalChips) => (totalChips + 1) / 2;

    /// <summary>Chips that carry the insurance to its winner at the hand-over (150: 2, 1000: 7).</summary>
    public static int InsuranceHandOver(int bet) => bet / 200 + 2;

    /// <summary>
    /// How many of <paramref name="wanted"/> groups of <paramref name="chipsEach"/> chips still fit
    /// beside the <paramref name="created"/> chips already on the table.
    /// </summary>
    public static int Fit(int wanted, int created, int chipsEach = 1)
    {
        var room = Math.Max(0, Capacity - created) / chipsEach;
        return Math.Clamp(wanted, 0, room);
    }
}
