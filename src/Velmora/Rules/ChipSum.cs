namespace Velmora.Rules;

/// <summary>Chip arithmetic that never wraps: sums stop at the largest and smallest int.</summary>
public static class ChipSum
{
    public static int Add(int chips, long amount) => Clamp(chips + amount);

    /// <summary>A whole number of chips from a count that may lie beyond an int.</summary>
    public static int Clamp(long amount) => (int)Math.Clamp(amount, int.MinValue, int.MaxValue);
}
