namespace Velmora.Blackjack.Rules;

/// <summary>A set of <see cref="PlayerAction"/>s: the actions on offer at a decision.</summary>
[Flags]
public enum PlayerActions
{
    None = 0,
    Hit = 1 << PlayerAction.Hit,
    Stand = 1 << PlayerAction.Stand,
    DoubleDown = 1 << PlayerAction.DoubleDown,
    Split = 1 << PlayerAction.Split,
    Insurance = 1 << PlayerAction.Insurance,

    /// <summary>The offers beside Hit and Stand, made only on the opening two cards.</summary>
    Special = DoubleDown | Split | Insurance,
}
