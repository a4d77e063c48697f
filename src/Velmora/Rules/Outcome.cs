/*
 * Tells who won a hand: Judge.Hand decides it, Payout.ForHand turns it into chips.
 */
namespace Velmora.Rules;

public enum Outcome
{
    PlayerWins,
    DealerWins,
    Draw,
}
