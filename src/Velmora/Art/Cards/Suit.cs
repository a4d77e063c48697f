namespace Velmora.Art.Cards;

/// <summary>The suits in card-index order: index / 13.</summary>
public enum Suit
{
    Clubs,
    Diamonds,
    Hearts,
    Spades,
}
