namespace Velmora.Blackjack.Cards;

/// <summary>
/// The totals of one hand. <see cref="Soft"/> counts one ace as 11 and any others as 1 (the plain sum
/// without an ace); <see cref="Hard"/> counts every ace as 1 and is 0 for a hand without an ace.
/// </summary>
public readonly record struct HandValue(int Soft, int Hard, int Aces)
{
    public const int TwentyOne = 21;

    /// <summary>The soft total while it is 21 or less, else the hard total.</summary>
    public int Best => Hard > 0 && Soft > TwentyOne ? Hard : Soft;

    public bool IsBust => Best > TwentyOne;

    public static HandValue Of(ReadOnlySpan<int> hand)
    {
        var sum = 0;
        var aces = 0;
        foreach (var card in hand)
        {
            sum += CardIndex.Points(card);
            if (CardIndex.IsAce(card))
                aces++;
        }
        return aces switch
        {
            0 => new HandValue(sum, 0, 0),
            1 => new HandValue(sum, sum - 10, 1),
            _ => new HandValue(sum - 10 * aces + 10, sum - 10 * aces, aces),
        };
    }
}
