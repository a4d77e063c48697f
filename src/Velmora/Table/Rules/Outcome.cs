/*
 * Names who took the hand: the player, the dealer or neither.
 */
namespace Velmora.Table.Rules;

public enum Outcome
{
    PlayerWins,
    DealerWins,
    Draw,
}
