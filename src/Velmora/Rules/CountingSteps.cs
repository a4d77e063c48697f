namespace Velmora.Rules;

/// <summary>
/// The running value of a counted number text. Each step adds a fixed share of the change to a
/// single-precision running value and shows the smallest whole number not below it; after the last
/// step the text shows the final amount exactly.
/// </summary>
public struct CountingSteps
{
    /// <summary>The usual count: 60 steps 0.05 s apart.</summary>
    public const int StandardSteps = 60;
    public const float StandardPeriod = 0.05f;

    private readonly float _step;
    private float _value;

    private CountingSteps(int from, float step)
    {
        _value = from;
        _step = step;
    }

    /// <summary>Steps of (to − from) / <paramref name="stepCount"/>, divided as floats.</summary>
    public static CountingSteps Even(int from, int to, int stepCount) =>
        new(from, (float)(to - from) / stepCount);

    /// <summary>Steps of (to − from) / <paramref name="stepCount"/> with the fraction dropped, as the casino's read-out counts.</summary>
    public static CountingSteps Whole(int from, int to, int stepCount) =>
        new(from, (to - from) / stepCount);

    /// <summary>Takes one step and returns the number to show.</summary>
    public int Next()
    {
        _value += _step;
        return (int)MathF.Ceiling(_value);
    }
}
