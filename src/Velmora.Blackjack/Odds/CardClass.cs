using Velmora.Blackjack.Cards;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// The odds care about a card's points only: ten classes, the two to the nine (0 to 7), the
/// ten-valued ranks (8) and the ace (9). Only the same-rank split rule looks past the class.
/// </summary>
public static class CardClass
{
    public const int Count = 10;
    public const int Ten = 8;
    public const int Ace = 9;

    /// <summary>Ranks of one deck in each class: four of each, sixteen ten-valued.</summary>
    public const int TenRanks = 4;

    public static int Of(int card)
    {
        var rank = CardIndex.Rank(card);
        return rank switch
        {
            CardIndex.AceRank => Ace,
            >= Ten => Ten,
            _ => rank,
        };
    }

    /// <summary>Points with the ace counted as 1; the hand keeps whether it holds one.</summary>
    public static int HardPoints(int cardClass) => cardClass switch
    {
        Ace => 1,
        Ten => 10,
        _ => cardClass + 2,
    };

    /// <summary>Cards of this class in one deck.</summary>
    public static int PerDeck(int cardClass) => cardClass == Ten ? 4 * TenRanks : 4;

    /// <summary>The class's name as the command line writes it: 2 to 9, T, A.</summary>
    public static char Name(int cardClass) => cardClass switch
    {
        Ace => 'A',
        Ten => 'T',
        _ => (char)('2' + cardClass),
    };
}
