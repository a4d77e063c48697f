namespace Velmora.Blackjack.Rules;

/// <summary>
/// Chip arithmetic that never wraps: a sum past the largest or the smallest int stays there, so
/// a rich player who wins stays rich instead of owing two billion chips.
/// </summary>
public static class Chips
{
    public static int Add(int chips, long change) => Clamp(chips + change);

    public static int Subtract(int chips, int change) => Clamp((long)chips - change);

    public static int Times(int chips, int factor) => Clamp((long)chips * factor);

    /// <summary>A whole number of chips from a count that may lie beyond an int.</summary>
    public static int Clamp(long amount) => (int)Math.Clamp(amount, int.MinValue, int.MaxValue);

    /// <summary>A computed amount as whole chips: the nearest integer, halves to even, held within an int.</summary>
    public static int Nearest(double amount) =>
        amount >= int.MaxValue ? int.MaxValue
        : amount <= int.MinValue ? int.MinValue
        : (int)Math.Round(amount, MidpointRounding.ToEven);
}
