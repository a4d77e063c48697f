namespace Velmora.Engine.Core;

/// <summary>Uniform random numbers from a range; seeded in tests and in the table runner.</summary>
public sealed class GameRandom
{
    private Random _random;

    public GameRandom(int? seed = null) => _random = seed is { } s ? new Random(s) : new Random();

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>An integer from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public float Range(float min, float max)
    {
        // NextDouble never reaches 1; stretch by one ulp's worth so that max itself can come up.
        var t = _random.NextDouble() * (1.0 + 1e-9);
        return (float)Math.Clamp(min + (max - min) * t, Math.Min(min, max), Math.Max(min, max));
    }
}
