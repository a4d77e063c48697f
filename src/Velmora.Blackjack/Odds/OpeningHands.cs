using Velmora.Blackjack.Cards;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// Every opening two-card hand against every up card off the top of a full shoe, with its chance.
/// Cards of one class are alike to the odds, so each stands in for its class; only a pair of
/// ten-valued cards comes twice, as two of one rank (a pair under either split rule) and as two
/// ranks (a pair only when any two cards of one value split).
/// </summary>
public static class OpeningHands
{
    /// <summary>One opening: the hand, the up card, and the chance of being dealt it.</summary>
    public readonly record struct Opening(int[] Hand, int UpCard, double Chance);

    private const int OtherTenRank = 9;
    private const int SameTenRankOtherSuit = 21;

    /// <summary>The card index that stands in for a class: the class's rank of the first suit.</summary>
    public static int CardOf(int cardClass) => cardClass == CardClass.Ace ? CardIndex.AceRank : cardClass;

    /// <summary>Every opening against <paramref name="upCard"/>, a card class.</summary>
    public static IEnumerable<Opening> Against(ShoeCounts fullShoe, int upCard) =>
        All(fullShoe).Where(opening => CardClass.Of(opening.UpCard) == upCard);

    public static IEnumerable<Opening> All(ShoeCounts fullShoe)
    {
        var total = (double)fullShoe.Left;
        for (var first = 0; first < CardClass.Count; first++)
        {
            for (var second = first; second < CardClass.Count; second++)
            {
                var pair = PairChance(fullShoe, first, second) / (total * (total - 1));
                if (pair == 0)
                    continue;
                for (var up = 0; up < CardClass.Count; up++)
                {
                    var left = fullShoe.FullCount(up) - (first == up ? 1 : 0) - (second == up ? 1 : 0);
                    if (left <= 0)
                        continue;
                    var chance = pair * left / (total - 2);
                    foreach (var (hand, share) in Hands(fullShoe, first, second))
                        yield return new Opening(hand, CardOf(up), chance * share);
                }
            }
        }
    }

    /// <summary>Ordered draws that give the two classes, first and second card either way round.</summary>
    private static double PairChance(ShoeCounts shoe, int first, int second) => first == second
        ? (double)shoe.FullCount(first) * (shoe.FullCount(first) - 1)
        : 2.0 * shoe.FullCount(first) * shoe.FullCount(second);

    private static IEnumerable<(int[] Hand, double Share)> Hands(ShoeCounts shoe, int first, int second)
    {
        if (first != CardClass.Ten || second != CardClass.Ten)
        {
            yield return ([CardOf(first), CardOf(second)], 1);
            yield break;
        }

        // Of two ten-valued cards, the second shares the first's rank this often.
        var tens = shoe.FullCount(CardClass.Ten);
        var sameRank = (tens / (double)CardClass.TenRanks - 1) / (tens - 1);
        yield return ([CardOf(CardClass.Ten), SameTenRankOtherSuit], sameRank);
        yield return ([CardOf(CardClass.Ten), OtherTenRank], 1 - sameRank);
    }
}
