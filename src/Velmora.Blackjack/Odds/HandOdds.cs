using System.Runtime.CompilerServices;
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
/// <remarks>
/// The loops a question runs thousands of times are compiled at full speed from their first call
/// (here and in the dealer's sums and working memory, the answers' table and the open stands):
/// a table's first question would otherwise run on the first tier's code, several times slower,
/// while the compiler catches up.
/// </remarks>
public sealed class HandOdds
{
    // Below this many new stands a question is quicker on its own thread than spread over threads.
    private const int SpreadFrom = 256;

    private readonly DealerOdds _dealer;
    private readonly DealerDraws _draws = new();
    private readonly HandTable<double> _stands = new();
    private readonly HandTable<double> _hits = new();
    private readonly bool _easyJack;

    public HandOdds(TableRules rules)
    {
        _easyJack = rules.EasyJack;
        _dealer = new DealerOdds(rules.Dealer);
    }

    /// <summary>Answers remembered so far, the stands' and the hits'.</summary>
    public int Known => _stands.Count + _hits.Count;

    /// <summary>Stands with <paramref name="hand"/>; <paramref name="shoe"/> holds neither it nor the up card.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Stand(ShoeCounts shoe, HandState hand, int upCard)
    {
        // Without easy mode a bust hand loses whatever the dealer holds; no need to work it out.
        if (hand.IsBust && !_easyJack)
            return -1;
        var key = HandKey(hand, upCard);
        if (_stands.TryGetValue(shoe.TakenKey, key, out var known))
            return known;

        Span<double> dealer = stackalloc double[DealerOdds.Outcomes];
        _dealer.From(new ReadOnlySpan<ShoeCounts>(ref shoe), upCard, dealer, _draws, bustOnly: hand.IsBust);
        var value = StandAgainst(hand, dealer);
        _stands.Set(shoe.TakenKey, key, value);
        return value;
    }

    /// <summary>
    /// Works out, before the values are asked for, every stand that playing on from each of
    /// <paramref name="hands"/> reaches (the double down's stands among them) and that is not known
    /// yet, on several threads when there are enough to be worth it, the dealer's chances once for
    /// each shoe whatever hands stand on it; the values asked for next are then lookups and come
    /// out as they would have one by one.
    /// </summary>
    public void Prepare(ShoeCounts shoe, int upCard, params ReadOnlySpan<HandState> hands)
    {
        var known = true;
        foreach (var hand in hands)
            known &= _hits.ContainsKey(shoe.TakenKey, HandKey(hand, upCard));
        if (known)
            return;

        var open = new OpenStands();
        foreach (var hand in hands)
            Collect(shoe, hand, upCard, open);
        WorkOut(shoe, open, spread: open.Count >= SpreadFrom);
    }

    /// <summary>Gathers into <paramref name="open"/> the stands not known yet that playing on from <paramref name="hand"/> reaches.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Collect(ShoeCounts shoe, HandState hand, int upCard, OpenStands open)
    {
        // Without easy mode a bust hand needs no stand and cannot hit.
        if (hand.IsBust && !_easyJack)
            return;
        if (!open.Visit(shoe, upCard, hand))
            return;
        var key = HandKey(hand, upCard);
        if (!_stands.ContainsKey(shoe.TakenKey, key))
            open.OpenLast();
        if (!CanHit(hand) || _hits.ContainsKey(shoe.TakenKey, key))
            return;
        open.HitsLast();
        for (var c = 0; c < CardClass.Count; c++)
        {
            if (shoe[c] == 0)
                continue;
            shoe.Take(c);
            Collect(shoe, hand.With(c), upCard, open);
            shoe.Return(c);
        }
    }

    /// <summary>
    /// Works out the stands of <paramref name="open"/>, the dealer's chances once for each shoe and
    /// for a few shoes side by side: spread over at most <see cref="OddsThreads.Count"/> threads of
    /// the pool, this one among them, or all on this thread (which a whole table's work keeps busy
    /// already).
    /// </summary>
    internal void WorkOut(ShoeCounts shoe, OpenStands open, bool spread)
    {
        var byShoe = open.Grouped(DealerOdds.Together);
        var values = new double[byShoe.Hands.Length];
        if (spread)
        {
            // A question is over in a few milliseconds: the pool's threads are running already,
            // where threads of its own would each take a while to start.
            Parallel.For(
                0,
                byShoe.BatchEnds.Length,
                new ParallelOptions { MaxDegreeOfParallelism = OddsThreads.Count },
                () => new Batch(shoe, new DealerDraws()),
                (b, _, own) =>
                {
                    WorkOut(byShoe, byShoe.Batch(b), own, values);
                    return own;
                },
                _ => { });
        }
        else
        {
            var own = new Batch(shoe, _draws);
            for (var b = 0; b < byShoe.BatchEnds.Length; b++)
                WorkOut(byShoe, byShoe.Batch(b), own, values);
        }

        _stands.EnsureCapacity(_stands.Count + values.Length);
        _hits.EnsureCapacity(_hits.Count + open.OpenHits);
        for (var s = 0; s < byShoe.Shoes.Count; s++)
        {
            var (taken, upCard, _, _, _, _) = byShoe.Shoes[s];
            for (var i = byShoe.Firsts[s]; i < byShoe.Firsts[s + 1]; i++)
                _stands.Set(taken, HandKey(byShoe.Hands[i], upCard), values[i]);
        }
    }

    // The stands on a few shoes of one kind: bust hands of the easy game alone need only the dealer's bust.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WorkOut(OpenStands.ByShoe byShoe, ReadOnlySpan<int> batch, Batch own, double[] values)
    {
        for (var i = 0; i < batch.Length; i++)
            own.Shoes[i].Restore(byShoe.Shoes[batch[i]].Taken);
        var kind = byShoe.Shoes[batch[0]];
        Span<double> dealer = stackalloc double[DealerOdds.Together * DealerOdds.Outcomes];
        _dealer.From(own.Shoes.AsSpan(0, batch.Length), kind.UpCard, dealer, own.Work, bustOnly: !kind.NeedsAll);
        for (var i = 0; i < batch.Length; i++)
        {
            var s = batch[i];
            var chances = dealer.Slice(i * DealerOdds.Outcomes, DealerOdds.Outcomes);
            for (var h = byShoe.Firsts[s]; h < byShoe.Firsts[s + 1]; h++)
                values[h] = StandAgainst(byShoe.Hands[h], chances);
        }
    }

    // One thread's shoes to set to a batch's keys, and its working memory.
    private sealed class Batch(ShoeCounts fullShoe, DealerDraws work)
    {
        public ShoeCounts[] Shoes { get; } = Enumerable.Range(0, DealerOdds.Together).Select(_ => fullShoe.Fresh()).ToArray();

        public DealerDraws Work { get; } = work;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Hit(ShoeCounts shoe, HandState hand, int upCard)
    {
        var key = HandKey(hand, upCard);
        if (_hits.TryGetValue(shoe.TakenKey, key, out var known))
            return known;

        var value = shoe.Left == 0 ? Stand(shoe, hand, upCard) : OverNextCard(shoe, hand, upCard, playOn: true);
        _hits.Set(shoe.TakenKey, key, value);
        return value;
    }

    /// <summary>Takes exactly one card at twice the stake; the value is per the stake before doubling.</summary>
    public double Double(ShoeCounts shoe, HandState hand, int upCard) =>
        2 * OverNextCard(shoe, hand, upCard, playOn: false);

    // The hand's value averaged over the next card: played on as well as possible after it, or stood on.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Play(ShoeCounts shoe, HandState hand, int upCard)
    {
        var stand = Stand(shoe, hand, upCard);
        return CanHit(hand) ? Math.Max(stand, Hit(shoe, hand, upCard)) : stand;
    }

    private static int HandKey(HandState hand, int upCard) => hand.Code | (upCard << 10);

    /// <summary>The table offers Hit below 21 while the hand has a free place.</summary>
    public static bool CanHit(HandState hand) => hand.Best < HandValue.TwentyOne && !hand.IsFull;
}
