namespace Velmora.Rules;

/// <summary>A computed amount as whole chips: the nearest integer, halves to even, held within the range of an int.</summary>
public static class WholeChips
{
    public static int Nearest(double amount) =>
        amount >= int.MaxValue ? int.MaxValue
        : amount <= int.MinValue ? int.MinValue
        : (int)Math.Round(amount, MidpointRounding.ToEven);
}
