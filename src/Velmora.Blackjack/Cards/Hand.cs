namespace Velmora.Blackjack.Cards;

/// <summary>A hand is a fixed row of card places filled from place 0; empty places hold <see cref="CardIndex.Empty"/>.</summary>
public static class Hand
{
    public const int Places = 11;

    public static void Clear(Span<int> hand) => hand.Fill(CardIndex.Empty);

    public static int CardCount(ReadOnlySpan<int> hand)
    {
        var count = 0;
        foreach (var card in hand)
        {
            if (card != CardIndex.Empty)
                count++;
        }
        return count;
    }

    /// <summary>Writes each place's card points (aces at 11, empty places 0) into <paramref name="points"/>.</summary>
    public static void WritePoints(ReadOnlySpan<int> hand, Span<int> points)
    {
        for (var i = 0; i < hand.Length; i++)
            points[i] = CardIndex.Points(hand[i]);
    }
}
