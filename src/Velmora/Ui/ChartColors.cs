using Velmora.Engine.Drawing;

namespace Velmora.Ui;

/// <summary>The colours of the statistics charts: chips won green, chips lost red, the line in brass.</summary>
public static class ChartColors
{
    public static readonly Color Won = Color.Hex(0x4FBF7A);
    public static readonly Color Lost = Color.Hex(0xD9534F);
    public static readonly Color Line = Palette.Gold;
    public static readonly Color Grid = Palette.Muted.WithAlpha(0.18f);
    public static readonly Color Track = Color.Hex(0x0B2A1E).WithAlpha(0.7f);
    public static readonly Color Row = Palette.Button.WithAlpha(0.45f);
}
