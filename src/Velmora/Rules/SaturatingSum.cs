namespace Velmora.Rules;

/// <summary>Chip sums that stop at the ends of the integer range instead of wrapping round.</summary>
public static class SaturatingSum
{
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
