namespace Velmora.Rules;

/// <summary>
/// Chip arithmetic that never wraps: a sum past the largest or the smallest int stays there, so
/// a rich player who wins stays rich instead of owing two billion chips.
/// </summary>
public static class Chips
{
    public static int Add(int chips, int change) => Saturate((long)chips + change);

    public static int Subtract(int chips, int change) => Saturate((long)chips - change);

    public static int Times(int chips, int factor) => Saturate((long)chips * factor);

    private static int Saturate(long sum) => (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
}
