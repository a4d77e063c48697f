using Velmora.Blackjack.Rules;
using Velmora.Engine.Drawing;

namespace Velmora.Table.Presentation;

/// <summary>How the strategy chart shows each action: a colour and a letter, so that it reads without the colours too.</summary>
public static class ActionColors
{
    public static readonly Color Hit = Color.Hex(0xD9534F);
    public static readonly Color Stand = Color.Hex(0xF4D27A);
    public static readonly Color Double = Color.Hex(0x4FBF7A);
    public static readonly Color Split = Color.Hex(0x5B9BE0);

    public static Color Of(PlayerAction action) => action switch
    {
        PlayerAction.Hit => Hit,
        PlayerAction.DoubleDown => Double,
        PlayerAction.Split => Split,
        _ => Stand,
    };

    public static string Letter(PlayerAction action) => action switch
    {
        PlayerAction.Hit => "H",
        PlayerAction.DoubleDown => "D",
        PlayerAction.Split => "P",
        _ => "S",
    };
}
