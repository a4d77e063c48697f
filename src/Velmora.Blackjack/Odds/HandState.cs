using Velmora.Blackjack.Cards;

namespace Velmora.Blackjack.Odds;

/// <summary>What the odds need of a hand: its hard total, whether it holds an ace, and its number of cards.</summary>
public readonly record struct HandState(int Hard, bool HasAce, int Cards)
{
    public static HandState Empty => default;

    /// <summary>The soft total while it is 21 or less, else the hard total, as the table counts it.</summary>
    public int Best => HasAce && Hard + 10 <= HandValue.TwentyOne ? Hard + 10 : Hard;

    public bool IsBust => Best > HandValue.TwentyOne;

    /// <summary>Every place of a hand is filled: it takes no more cards.</summary>
    public bool IsFull => Cards >= Hand.Places;

    /// <summary>The hand's totals as the table's own valuation reads them.</summary>
    public HandValue Value => HasAce ? new HandValue(Hard + 10, Hard, 1) : new HandValue(Hard, 0, 0);

    public HandState With(int cardClass) => new(Hard + CardClass.HardPoints(cardClass), HasAce || cardClass == CardClass.Ace, Cards + 1);

    /// <summary>A small number that names the state within one shoe key.</summary>
    public int Code => Hard | (HasAce ? 1 << 5 : 0) | (Cards << 6);
}
