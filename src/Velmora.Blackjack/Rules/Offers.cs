using Velmora.Blackjack.Cards;

namespace Velmora.Blackjack.Rules;

/// <summary>
/// Whether the opening cards earn the split, double-down and insurance offers. The caller still
/// checks that the player holds only the opening two cards and that the game is not finished.
/// </summary>
public static class Offers
{
    public const int DoubleDownMin = 9;

    public static int DoubleDownMax(bool doubleJack) => doubleJack ? 17 : 11;

    /// <summary>Same point value with <paramref name="splitJack"/>, else same rank.</summary>
    public static bool CanSplit(ReadOnlySpan<int> hand, bool splitJack)
    {
        int first = hand[0], second = hand[1];
        if (first == CardIndex.Empty || second == CardIndex.Empty)
            return false;
        return splitJack
            ? CardIndex.Points(first) == CardIndex.Points(second)
            : CardIndex.Rank(first) == CardIndex.Rank(second);
    }

    /// <summary>No ace in the hand, the opening total within the table's range, and a stake's worth of chips.</summary>
    public static bool CanDoubleDown(ReadOnlySpan<int> hand, bool doubleJack, int playerMoney, int bet)
    {
        if (HandValue.Of(hand).Aces > 0 || playerMoney < bet)
            return false;
        var total = CardIndex.Points(hand[0]) + CardIndex.Points(hand[1]);
        return total >= DoubleDownMin && total <= DoubleDownMax(doubleJack);
    }

    /// <summary>The dealer's face-up card (place 1) is an ace.</summary>
    public static bool DealerShowsAce(ReadOnlySpan<int> dealerHand) => CardIndex.IsAce(dealerHand[1]);
}
