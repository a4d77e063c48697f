namespace Velmora.Blackjack.Rules;

/// <summary>
/// Chips that move at settlement, as the change to the player's chips; the casino's bank moves by
/// the same amount the other way. Halves are truncated toward zero.
/// </summary>
public static class Payout
{
    /// <summary>
    /// A blackjack pays 3:2 (25 staked pays 37); any other win, a doubled or a split hand included,
    /// pays the stake; a loss costs it; a draw moves nothing. <paramref name="bet"/> is already
    /// doubled after a double down; each split hand is settled on its own with the same stake.
    /// </summary>
    public static int ForHand(Outcome outcome, bool blackjack, int bet) => outcome switch
    {
        Outcome.PlayerWins => blackjack ? Chips.Add(bet, bet / 2) : bet,
        Outcome.DealerWins => Chips.Subtract(0, bet),
        _ => 0,
    };

    /// <summary>Insurance pays 2:1 against a dealer blackjack and is lost otherwise.</summary>
    public static int ForInsurance(bool dealerBlackjack, int insuranceBet) =>
        dealerBlackjack ? Chips.Times(insuranceBet, 2) : Chips.Subtract(0, insuranceBet);
}
