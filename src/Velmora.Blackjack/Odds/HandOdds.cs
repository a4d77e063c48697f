using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// Expected results of one hand in units of its stake, exactly, for the shoe as it stands: the
/// stand against the dealer's final totals, the hit over every next card with the best play after
/// it, the double down's one card at twice the stake. A hand at 21 or with every place filled
/// stands; a bust hand loses, except in easy mode against a bust dealer, which is a draw. Each
/// stand and hit is remembered under the shoe's key and the hand, a number or two a hand.
/// </summary>
public sealed class HandOdds
{
    private readonly DealerOdds _dealer;
    private readonly Dictionary<(ulong Taken, int Hand), double> _stands = new();
    private readonly Dictionary<(ulong Taken, int Hand), double> _hits = new();
    private readonly bool _easyJack;

    public HandOdds(TableRules rules)
    {
        _easyJack = rules.EasyJack;
        _dealer = new DealerOdds(rules.Dealer);
    }

    /// <summary>Answers remembered so far, the stands' and the hits'.</summary>
    public int Known => _stands.Count + _hits.Count;

    /// <summary>Stands with <paramref name="hand"/>; <paramref name="shoe"/> holds neither it nor the up card.</summary>
    public double Stand(ShoeCounts shoe, HandState hand, int upCard)
    {
        // Without easy mode a bust hand loses whatever the dealer holds; no need to work it out.
        if (hand.IsBust && !_easyJack)
            return -1;
        var key = KeyOf(shoe.TakenKey, hand, upCard);
        if (_stands.TryGetValue(key, out var known))
            return known;

        var value = WorkOutStand(shoe, hand, upCard);
        _stands[key] = value;
        return value;
    }

    /// <summary>
    /// Works out on the odds threads, before the values are asked for, every stand that playing
    /// on from each of <paramref name="hands"/> reaches (the double down's stands among them) and
    /// that is not known yet, when there are enough to be worth it, the dealer's chances once for
    /// each shoe whatever hands stand on it; the values asked for next are then lookups and come
    /// out as they would have one by one.
    /// </summary>
    public void Prepare(ShoeCounts shoe, int upCard, params ReadOnlySpan<HandState> hands)
    {
        var known = true;
        foreach (var hand in hands)
            known &= _hits.ContainsKey(KeyOf(shoe.TakenKey, hand, upCard));
        if (known)
            return;

        var open = new OpenStands();
        foreach (var hand in hands)
            Collect(shoe, hand, upCard, open);
        if (open.Stands.Count >= TogetherFrom)
            WorkOutTogether(shoe, open, upCard);
    }

    // Below this many new stands a question is quick enough one by one.
    private const int TogetherFrom = 64;

    private void Collect(ShoeCounts shoe, HandState hand, int upCard, OpenStands open)
    {
        if (!open.Visit(shoe, hand))
            return;
        if ((!hand.IsBust || _easyJack) && !_stands.ContainsKey(KeyOf(shoe.TakenKey, hand, upCard)))
            open.Add(shoe, hand);
        if (!CanHit(hand) || _hits.ContainsKey(KeyOf(shoe.TakenKey, hand, upCard)))
            return;
        for (var c = 0; c < CardClass.Count; c++)
        {
            if (shoe[c] == 0)
                continue;
            shoe.Take(c);
            Collect(shoe, hand.With(c), upCard, open);
            shoe.Return(c);
        }
    }

    // Each thread sets a shoe of its own to each key in turn.
    private void WorkOutTogether(ShoeCounts shoe, OpenStands open, int upCard)
    {
        var stands = open.Stands;
        var shoes = open.ByShoe();
        var values = new double[stands.Count];
        Parallel.For(
            0,
            shoes.Count,
            new ParallelOptions { MaxDegreeOfParallelism = OddsThreads.Count },
            shoe.Fresh,
            (s, _, own) =>
            {
                Span<double> dealer = stackalloc double[DealerOdds.Outcomes];
                var (first, end) = shoes[s];
                own.Restore(stands[first].Taken);
                _dealer.From(own, upCard, dealer);
                for (var i = first; i < end; i++)
                    values[i] = StandAgainst(stands[i].Hand, dealer);
                return own;
            },
            _ => { });
        for (var i = 0; i < stands.Count; i++)
            _stands[KeyOf(stands[i].Taken, stands[i].Hand, upCard)] = values[i];
    }

    private double WorkOutStand(ShoeCounts shoe, HandState hand, int upCard)
    {
        Span<double> dealer = stackalloc double[DealerOdds.Outcomes];
        _dealer.From(shoe, upCard, dealer);
        return StandAgainst(hand, dealer);
    }

    private static double StandAgainst(HandState hand, ReadOnlySpan<double> dealer)
    {
        if (hand.IsBust)
            return -(1 - dealer[DealerOdds.BustOutcome]);

        var total = hand.Best;
        var value = dealer[DealerOdds.BustOutcome];
        for (var k = 0; k < DealerOdds.BustOutcome; k++)
            value += Math.Sign(total - DealerOdds.TotalOf(k)) * dealer[k];
        return value;
    }

    /// <summary>Takes one card and then plays on as well as can be.</summary>
    public double Hit(ShoeCounts shoe, HandState hand, int upCard)
    {
        var key = KeyOf(shoe.TakenKey, hand, upCard);
        if (_hits.TryGetValue(key, out var known))
            return known;

        var value = shoe.Left == 0 ? Stand(shoe, hand, upCard) : OverNextCard(shoe, hand, upCard, playOn: true);
        _hits[key] = value;
        return value;
    }

    /// <summary>Takes exactly one card at twice the stake; the value is per the stake before doubling.</summary>
    public double Double(ShoeCounts shoe, HandState hand, int upCard) =>
        2 * OverNextCard(shoe, hand, upCard, playOn: false);

    // The hand's value averaged over the next card: played on as well as possible after it, or stood on.
    private double OverNextCard(ShoeCounts shoe, HandState hand, int upCard, bool playOn)
    {
        var value = 0.0;
        for (var c = 0; c < CardClass.Count; c++)
        {
            if (shoe[c] == 0)
                continue;
            var chance = shoe.Chance(c);
            shoe.Take(c);
            var next = hand.With(c);
            value += chance * (playOn ? Play(shoe, next, upCard) : Stand(shoe, next, upCard));
            shoe.Return(c);
        }

        return value;
    }

    /// <summary>The better of standing and hitting, where the table still lets the hand hit.</summary>
    public double Play(ShoeCounts shoe, HandState hand, int upCard)
    {
        var stand = Stand(shoe, hand, upCard);
        return CanHit(hand) ? Math.Max(stand, Hit(shoe, hand, upCard)) : stand;
    }

    private static (ulong Taken, int Hand) KeyOf(ulong takenKey, HandState hand, int upCard) =>
        (takenKey, hand.Code | (upCard << 10));

    /// <summary>The table offers Hit below 21 while the hand has a free place.</summary>
    public static bool CanHit(HandState hand) => hand.Best < HandValue.TwentyOne && !hand.IsFull;
}
