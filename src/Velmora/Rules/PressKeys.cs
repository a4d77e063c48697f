using Velmora.Blackjack.Rules;
using Velmora.Engine.Input;

namespace Velmora.Rules;

/// <summary>The key of each press a table takes, at every table: H, S, D, P and I.</summary>
public static class PressKeys
{
    public static readonly (Key Key, PlayerAction Press)[] All =
    [
        (Key.H, PlayerAction.Hit), (Key.S, PlayerAction.Stand), (Key.D, PlayerAction.DoubleDown),
        (Key.P, PlayerAction.Split), (Key.I, PlayerAction.Insurance),
    ];
}
