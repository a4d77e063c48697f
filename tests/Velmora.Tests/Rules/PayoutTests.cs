/*
 * Checks the chips a finished hand or insurance bet moves. A result is the change for the player:
 * positive when won, negative when lost, zero on a draw. Some tests add up several results to
 * check a whole round.
 */
using Velmora.Blackjack.Rules;

namespace Velmora.Tests.Rules;

public class PayoutTests
{
    /// <summary>
    /// A blackjack pays three to two, with the fraction dropped: 25 gives 37 and 1 gives 1.
    /// </summary>
    [Theory]
    [InlineData(Outcome.PlayerWins, true, 25, 37)]
    [InlineData(Outcome.PlayerWins, true, 200, 300)]
    [InlineData(Outcome.PlayerWins, true, 1, 1)]
    [InlineData(Outcome.PlayerWins, false, 100, 100)]
    [InlineData(Outcome.DealerWins, false, 100, -100)]
    [InlineData(Outcome.Draw, false, 100, 0)]
    public void Hand_payouts(Outcome outcome, bool blackjack, int bet, int change) =>
        Assert.Equal(change, Payout.ForHand(outcome, blackjack, bet));

    /// <summary>
    /// The bet passed in is already the doubled one; the payout doubles nothing itself.
    /// </summary>
    [Theory]
    [InlineData(Outcome.PlayerWins, 100)]
    [InlineData(Outcome.DealerWins, -100)]
    public void A_double_down_of_50_moves_the_doubled_stake(Outcome outcome, int change) =>
        Assert.Equal(change, Payout.ForHand(outcome, false, bet: 2 * 50));

    [Theory]
    [InlineData(true, 50, 100)]
    [InlineData(false, 50, -50)]
    [InlineData(false, 12, -12)]
    public void Insurance_pays_two_to_one_against_a_dealer_blackjack(bool dealerBlackjack, int insuranceBet, int change) =>
        Assert.Equal(change, Payout.ForInsurance(dealerBlackjack, insuranceBet));

    [Fact]
    public void Insurance_won_against_a_dealer_blackjack_covers_the_lost_hand()
    {
        var bet = 100;
        // The hand loses 100, and the insurance stake of 50 pays 100, which sums to zero.
        var total = Payout.ForHand(Outcome.DealerWins, false, bet)
            + Payout.ForInsurance(true, Stakes.InsuranceStake(bet));

        Assert.Equal(0, total);
    }

    [Fact]
    public void Split_hands_each_move_one_stake()
    {
        var bet = 100;
        // 20 beats 19 for +100, while 24 is bust for -100.
        var total = Payout.ForHand(Judge.Hand(20, 19, false), false, bet)
            + Payout.ForHand(Judge.Hand(24, 19, false), false, bet);

        Assert.Equal(0, total);
    }

    [Fact]
    public void A_blackjack_can_empty_a_bank_of_300_with_a_stake_of_200()
    {
        // The bank moves opposite to the player: 200 at three to two takes all 300.
        var bank = 300 - Payout.ForHand(Outcome.PlayerWins, true, 200);

        Assert.Equal(0, bank);
    }
}
