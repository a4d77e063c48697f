namespace Velmora.Rules;

/// <summary>The table's speeds, slowest first: each runs the table's motion and waits twice as fast as the one before.</summary>
public static class GameSpeed
{
    public const int Normal = 0;
    public const int VeryFast = 2;

    public static IReadOnlyList<string> Names { get; } = ["Normal", "Fast", "Very fast"];

    /// <summary>How many times faster than real time the table runs at a speed from <see cref="Normal"/> to <see cref="VeryFast"/>.</summary>
    public static float Factor(int speed) => 1 << Math.Clamp(speed, Normal, VeryFast);

    /// <summary>The speed whose factor is written <paramref name="factor"/> ("1", "2" or "4"), or null for any other text.</summary>
    public static int? OfFactor(string factor) => factor switch
    {
        "1" => Normal,
        "2" => Normal + 1,
        "4" => VeryFast,
        _ => null,
    };
}
