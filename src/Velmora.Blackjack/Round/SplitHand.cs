using Velmora.Blackjack.Cards;

namespace Velmora.Blackjack.Round;

/// <summary>
/// One hand of a split: it starts from one card of the pair and takes every further card by a
/// hit, into its next place.
/// </summary>
internal sealed class SplitHand
{
    public SplitHand() => Hand.Clear(Cards);

    /// <summary>11 places; -1 is an empty place.</summary>
    public int[] Cards { get; } = new int[Hand.Places];

    /// <summary>The place of the hand's last card.</summary>
    public int LastPlace { get; private set; }

    public bool HasRoom => LastPlace + 1 < Hand.Places;

    /// <summary>The hand went bust without easy mode: it is lost whatever the dealer does.</summary>
    public bool IsLost { get; set; }

    public void Start(int card)
    {
        Cards[0] = card;
        LastPlace = 0;
    }

    /// <summary>The place the next card goes to, counted as taken.</summary>
    public int TakeNextPlace() => ++LastPlace;

    public void Clear()
    {
        Hand.Clear(Cards);
        LastPlace = 0;
        IsLost = false;
    }
}
