/*
 * Works out a finished round's result on local running totals, leaving the round's own chips
 * alone; TableRound.Settle calls it in the Settling phase and then copies the totals back. Each
 * payout, insurance included, goes through MoveChips, so what one side gains the other pays. The
 * one effect on the round is turning the hole card, which its listener hears.
 */
using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Round;

/// <summary>
/// Judges a round whose turns are over and works out the chips each hand moves, in the order
/// they move: the player's hand then the insurance, or the first split hand then the second.
/// </summary>
internal static class RoundSettlement
{
    public static Settlement Of(TableRound round)
    {
        var hands = new List<HandSettlement>(2);
        InsuranceSettlement? insurance = null;
        int player = round.PlayerChips, bank = round.BankChips;
        if (round.PlayerHasBlackjack)
        {
            // Paid before the dealer's cards come: a blackjack wins whatever the dealer holds.
            hands.Add(Move(TableHand.Player, HandResult.Blackjack, Payout.ForHand(Outcome.PlayerWins, blackjack: true, round.Stake)));
        }
        else
        {
            round.TurnHoleCard();
            var dealer = round.Value(TableHand.Dealer).Best;
            if (round.IsSplit)
            {
                for (var seat = 0; seat < 2; seat++)
                {
                    var hand = seat == 0 ? TableHand.Split1 : TableHand.Split2;
                    // A split hand marked lost skips the comparison, so it loses even when the
                    // dealer is bust too.
                    var outcome = round.IsLost(seat) ? Outcome.DealerWins : Judge.Hand(round.Value(hand).Best, dealer, round.Rules.EasyJack);
                    hands.Add(Move(hand, ResultOf(outcome), Payout.ForHand(outcome, blackjack: false, round.Stake)));
                }
            }
            else
            {
                var outcome = Judge.Hand(round.Value(TableHand.Player).Best, dealer, round.Rules.EasyJack);
                // A double down has already doubled the stake: 10 is settled here as 20, with no
                // further factor.
                hands.Add(Move(TableHand.Player, ResultOf(outcome), Payout.ForHand(outcome, blackjack: false, round.Stake)));
            }
        }

        if (round.Insured)
        {
            var won = round.DealerHasBlackjack;
            var payout = Payout.ForInsurance(won, round.InsuranceStake);
            MoveChips(payout);
            insurance = new InsuranceSettlement(won, payout);
        }

        // Tested on the running total after the insurance has moved, since round.BankChips still
        // holds the old amount; a bank at exactly 0 counts as emptied.
        var conquered = bank <= 0 && round.BankCanBeEmptied;
        return new Settlement(hands, insurance, round.PlayerChips, player, round.BankChips, bank, conquered);

        HandSettlement Move(TableHand hand, HandResult result, int payout)
        {
            MoveChips(payout);
            return new HandSettlement(hand, result, payout);
        }

        void MoveChips(int toPlayer)
        {
            // A negative amount moves chips to the bank: -10 turns 100 and 500 into 90 and 510.
            player = Chips.Add(player, toPlayer);
            bank = Chips.Subtract(bank, toPlayer);
        }
    }

    private static HandResult ResultOf(Outcome outcome) => outcome switch
    {
        Outcome.PlayerWins => HandResult.Win,
        Outcome.DealerWins => HandResult.Loss,
        _ => HandResult.Draw,
    };
}
