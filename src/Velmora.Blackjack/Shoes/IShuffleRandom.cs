namespace Velmora.Blackjack.Shoes;

/// <summary>The random numbers a shoe is shuffled with.</summary>
public interface IShuffleRandom
{
    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    int Next(int min, int max);
}
