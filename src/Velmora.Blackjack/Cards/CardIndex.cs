namespace Velmora.Blackjack.Cards;

/// <summary>
/// A card is an index from 0 to 51; its rank is the index modulo 13: 0 to 7 the two to the nine,
/// 8 to 11 the ten-valued ranks, 12 the ace. -1 marks an empty hand place.
/// </summary>
public static class CardIndex
{
    public const int Empty = -1;
    public const int PerDeck = 52;
    public const int AceRank = 12;

    private const int Ranks = 13;
    private const int FirstTenRank = 8;

    public static int Rank(int card) => card % Ranks;

    public static bool IsAce(int card) => card >= 0 && Rank(card) == AceRank;

    /// <summary>Points of one card: two to nine their face, ten-valued 10, an ace 11, an empty place 0.</summary>
    public static int Points(int card)
    {
        if (card < 0)
            return 0;
        var rank = Rank(card);
        return rank switch
        {
            AceRank => 11,
            >= FirstTenRank => 10,
            _ => rank + 2,
        };
    }
}
