namespace Velmora.Rules;

/// <summary>Chip arithmetic that never wraps: sums stop at the largest and smallest int.</summary>
public static class ChipSum
{
    public static int Add(int chips, long amount) => Clamp(chips + amount);

    /// <summary>A whole number of chips from a count that may lie beyond an int.</summary>
    public static int Clamp(long amount) => (int)Math.Clamp(amount, int.MinValue, int.MaxValue);

    /// <summary>A computed amount as whole chips: the nearest integer, halves to even, held within an int.</summary>
    public static int Nearest(double amount) =>
        amount >= int.MaxValue ? int.MaxValue
        : amount <= int.MinValue ? int.MinValue
        : (int)Math.Round(amount, MidpointRounding.ToEven);
}
