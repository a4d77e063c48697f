/*
 * Links judging to settlement: Judge.Hand returns it, Payout.ForHand turns it into chips.
 */
namespace Velmora.Blackjack.Rules;

public enum Outcome
{
    PlayerWins,
    DealerWins,
    Draw,
}
