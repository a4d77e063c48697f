using Velmora.Engine.Drawing;

namespace Velmora.Ui;

/// <summary>
/// How different two colours look to the eye: their distance in CIE L*a*b* (ΔE 1976). About 2 is
/// just noticeable; two faces 25 or more apart are plainly told apart.
/// </summary>
public static class ColourDifference
{
    // The white point of sRGB, D65.
    private const float WhiteX = 0.95047f;
    private const float WhiteZ = 1.08883f;

    public static float Between(Color first, Color second)
    {
        var (l1, a1, b1) = Lab(first);
        var (l2, a2, b2) = Lab(second);
        return MathF.Sqrt((l1 - l2) * (l1 - l2) + (a1 - a2) * (a1 - a2) + (b1 - b2) * (b1 - b2));
    }

    private static (float L, float A, float B) Lab(Color colour)
    {
        var (r, g, b) = (Linear(colour.R), Linear(colour.G), Linear(colour.B));
        var x = F((0.4124f * r + 0.3576f * g + 0.1805f * b) / WhiteX);
        var y = F(0.2126f * r + 0.7152f * g + 0.0722f * b);
        var z = F((0.0193f * r + 0.1192f * g + 0.9505f * b) / WhiteZ);
        return (116f * y - 16f, 500f * (x - y), 200f * (y - z));
    }

    private static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private static float F(float t) => t > 216f / 24389f ? MathF.Cbrt(t) : (24389f / 27f * t + 16f) / 116f;
}
