using Velmora.Engine.Drawing;
using Velmora.Table.Odds;

namespace Velmora.Table.Presentation;

/// <summary>How the strategy chart shows each action: a colour and a letter, so that it reads without the colours too.</summary>
public static class ActionColors
{
    public static readonly Color Hit = Color.Hex(0xD9534F);
    public static readonly Color Stand = Color.Hex(0xF4D27A);
    public static readonly Color Double = Color.Hex(0x4FBF7A);
    public static readonly Color Split = Color.Hex(0x5B9BE0);

    public static Color Of(OddsAction action) => action switch
    {
        OddsAction.Hit => Hit,
        OddsAction.Double => Double,
        OddsAction.Split => Split,
        _ => Stand,
    };

    public static string Letter(OddsAction action) => action switch
    {
        OddsAction.Hit => "H",
        OddsAction.Double => "D",
        OddsAction.Split => "P",
        _ => "S",
    };
}
