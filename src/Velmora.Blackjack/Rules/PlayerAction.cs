namespace Velmora.Blackjack.Rules;

/// <summary>
/// What a player can do at a decision: the game's one vocabulary of presses, shared by the round,
/// the odds, the history, the keys and the buttons. Insurance is a side bet beside the others.
/// </summary>
public enum PlayerAction
{
    Hit,
    Stand,
    DoubleDown,
    Split,
    Insurance,
}
