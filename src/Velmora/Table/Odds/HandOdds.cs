using Velmora.Rules;

namespace Velmora.Table.Odds;

/// <summary>
/// Expected results of one hand in units of its stake, exactly, for the shoe as it stands: the
/// stand against the dealer's final totals, the hit over every next card with the best play after
/// it, the double down's one card at twice the stake. A hand at 21 or with every place filled
/// stands; a bust hand loses, except in easy mode against a bust dealer, which is a draw.
/// </summary>
public sealed class HandOdds
{
    private readonly DealerOdds _dealer;
    private readonly Dictionary<(ulong Taken, int Hand), double> _hits = new();
    private readonly bool _easyJack;

    public HandOdds(RuleSet rules)
    {
        _easyJack = rules.EasyJack;
        _dealer = new DealerOdds(rules.Dealer);
    }

    /// <summary>Answers remembered so far, the dealer's and the hand's.</summary>
    public int Known => _dealer.Known + _hits.Count;

    /// <summary>Stands with <paramref name="hand"/>; <paramref name="shoe"/> holds neither it nor the up card.</summary>
    public double Stand(ShoeCounts shoe, HandState hand, int upCard)
    {
        var dealer = _dealer.From(shoe, upCard);
        if (hand.IsBust)
            return _easyJack ? -(1 - dealer[DealerOdds.BustOutcome]) : -1;

        var total = hand.Best;
        var value = dealer[DealerOdds.BustOutcome];
        for (var k = 0; k < DealerOdds.BustOutcome; k++)
            value += Math.Sign(total - DealerOdds.TotalOf(k)) * dealer[k];
        return value;
    }

    /// <summary>Takes one card and then plays on as well as can be.</summary>
    public double Hit(ShoeCounts shoe, HandState hand, int upCard)
    {
        var key = (shoe.TakenKey, hand.Code | (upCard << 10));
        if (_hits.TryGetValue(key, out var known))
            return known;

        var value = 0.0;
        for (var c = 0; c < CardClass.Count; c++)
        {
            if (shoe[c] == 0)
                continue;
            var chance = shoe.Chance(c);
            shoe.Take(c);
            value += chance * Play(shoe, hand.With(c), upCard);
            shoe.Return(c);
        }

        if (shoe.Left == 0)
            value = Stand(shoe, hand, upCard);
        _hits[key] = value;
        return value;
    }

    /// <summary>Takes exactly one card at twice the stake; the value is per the stake before doubling.</summary>
    public double Double(ShoeCounts shoe, HandState hand, int upCard)
    {
        var value = 0.0;
        for (var c = 0; c < CardClass.Count; c++)
        {
            if (shoe[c] == 0)
                continue;
            var chance = shoe.Chance(c);
            shoe.Take(c);
            value += chance * Stand(shoe, hand.With(c), upCard);
            shoe.Return(c);
        }

        return 2 * value;
    }

    /// <summary>The better of standing and hitting, where the table still lets the hand hit.</summary>
    public double Play(ShoeCounts shoe, HandState hand, int upCard)
    {
        var stand = Stand(shoe, hand, upCard);
        return CanHit(hand) ? Math.Max(stand, Hit(shoe, hand, upCard)) : stand;
    }

    /// <summary>The table offers Hit below 21 while the hand has a free place.</summary>
    public static bool CanHit(HandState hand) => hand.Best < HandValue.TwentyOne && !hand.IsFull;
}
