namespace Velmora.Rules;

/// <summary>
/// Casino logos are drawn at different sizes: a logo with a factor gets the table object's scale
/// times the factor; others keep the scale they were laid out with.
/// </summary>
public static class LogoScale
{
    /// <summary>The quick table's logo (logo 0) uses this factor.</summary>
    public const int QuickTableFactor = 320;

    private const int DarkLogo = 4;

    public static int? Factor(int logoIndex) => logoIndex switch
    {
        3 or 4 or 7 or 8 => 130,
        5 or 10 or 11 => 200,
        6 => 165,
        9 => 90,
        12 or 13 => 170,
        14 => 100,
        15 => 145,
        16 or 18 or 20 => 140,
        17 or 19 => 135,
        21 => 150,
        _ => null,
    };

    /// <summary>This logo is drawn light and needs the black tint on the felt.</summary>
    public static bool IsTintedBlack(int logoIndex) => logoIndex == DarkLogo;
}
