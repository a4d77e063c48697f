using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Cards;

/// <summary>
/// A blackjack is 21 on the opening two cards alone; a 21 reached with a third card never is one.
/// A split hand never holds a blackjack either, so callers ask only about an unsplit opening hand.
/// </summary>
public static class Naturals
{
    public static bool IsNatural(ReadOnlySpan<int> hand) =>
        Hand.CardCount(hand) == 2
        && hand[0] != CardIndex.Empty
        && hand[1] != CardIndex.Empty
        && CardIndex.Points(hand[0]) + CardIndex.Points(hand[1]) == HandValue.TwentyOne;

    /// <summary>The dealer's blackjack counts only with the ace face up (place 1) and a ten-valued hole card.</summary>
    public static bool IsDealerNatural(ReadOnlySpan<int> dealerHand) =>
        IsNatural(dealerHand) && Offers.DealerShowsAce(dealerHand);
}
