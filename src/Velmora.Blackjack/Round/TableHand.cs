namespace Velmora.Blackjack.Round;

/// <summary>The hands cards are dealt to: the player's, the two hands of a split, and the dealer's.</summary>
public enum TableHand
{
    Player,
    Split1,
    Split2,
    Dealer,
}
