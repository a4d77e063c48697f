using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// The stands one or more questions reach whose values are not known yet, each hand on each shoe
/// once, gathered by <see cref="HandOdds.Collect"/> before they are worked out together: the stands
/// on one shoe (a split hand's among those of the hand of all its cards) need the dealer's chances
/// once, and shoes alike for the dealer are worked out side by side. The hands met on a shoe are
/// kept with it, so that one lookup of the shoe tells whether a hand was met before.
/// </summary>
internal sealed class OpenStands
{
    private readonly HandTable<int> _shoeOf = new();
    private readonly List<Shoe> _shoes = new();
    private readonly List<Met> _visits = new();

    /// <summary>
    /// A shoe by its key, the up card and how far the dealer can draw from it (see
    /// <see cref="DealerOdds.DrawsAtMost"/>), whether a hand stands open on it, and one on 21 or
    /// less, and the last hand met on it.
    /// </summary>
    public readonly record struct Shoe(ulong Taken, int UpCard, int DrawsAtMost, bool HasOpen, bool NeedsAll, int LastMet)
    {
        /// <summary>Shoes of one kind are worked out side by side.</summary>
        public (int UpCard, int DrawsAtMost, bool NeedsAll) Kind => (UpCard, DrawsAtMost, NeedsAll);
    }

    // A hand met on a shoe, the hand met there before it, and whether its stand is open.
    private readonly record struct Met(int Shoe, HandState Hand, int Before, bool Open);

    /// <summary>Open stands so far.</summary>
    public int Count { get; private set; }

    /// <summary>Hands met that hit and whose hit is not known yet, so that its memory is made once.</summary>
    public int OpenHits { get; private set; }

    /// <summary>The hand of the last visit hits, its value not known yet.</summary>
    public void HitsLast() => OpenHits++;

    /// <summary>Forgets every stand and keeps the room, for the next questions.</summary>
    public void Clear()
    {
        _shoeOf.Clear();
        _shoes.Clear();
        _visits.Clear();
        Count = 0;
        OpenHits = 0;
    }

    /// <summary>False when <paramref name="hand"/> on this shoe against the up card was met before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Visit(ShoeCounts shoe, int upCard, HandState hand)
    {
        if (_shoeOf.TryAdd(shoe.TakenKey, upCard, _shoes.Count, out var s))
            _shoes.Add(new Shoe(shoe.TakenKey, upCard, DealerOdds.DrawsAtMost(shoe.Left), false, false, -1));

        ref var met = ref CollectionsMarshal.AsSpan(_shoes)[s];
        var visits = CollectionsMarshal.AsSpan(_visits);
        for (var v = met.LastMet; v >= 0; v = visits[v].Before)
        {
            if (visits[v].Hand == hand)
                return false;
        }

        _visits.Add(new Met(s, hand, met.LastMet, false));
        met = met with { LastMet = _visits.Count - 1 };
        return true;
    }

    /// <summary>The hand of the last visit stands, its value not known yet.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void OpenLast()
    {
        ref var visit = ref CollectionsMarshal.AsSpan(_visits)[^1];
        visit = visit with { Open = true };
        ref var shoe = ref CollectionsMarshal.AsSpan(_shoes)[visit.Shoe];
        shoe = shoe with { HasOpen = true, NeedsAll = shoe.NeedsAll || !visit.Hand.IsBust };
        Count++;
    }

    /// <summary>
    /// The open stands by shoe, and the shoes with open stands in batches of at most
    /// <paramref name="together"/> of one kind.
    /// </summary>
    public ByShoe Grouped(int together)
    {
        var firsts = new int[_shoes.Count + 1];
        foreach (var visit in _visits)
        {
            if (visit.Open)
                firsts[visit.Shoe + 1]++;
        }

        for (var s = 0; s < _shoes.Count; s++)
            firsts[s + 1] += firsts[s];
        var hands = new HandState[Count];
        var next = firsts[..^1];
        foreach (var visit in _visits)
        {
            if (visit.Open)
                hands[next[visit.Shoe]++] = visit.Hand;
        }

        var byKind = new Dictionary<(int, int, bool), List<int>>();
        for (var s = 0; s < _shoes.Count; s++)
        {
            if (!_shoes[s].HasOpen)
                continue;
            if (!byKind.TryGetValue(_shoes[s].Kind, out var ofKind))
                byKind[_shoes[s].Kind] = ofKind = new List<int>();
            ofKind.Add(s);
        }

        var order = new List<int>(_shoes.Count);
        var batchEnds = new List<int>();
        foreach (var ofKind in byKind.Values)
        {
            for (var first = 0; first < ofKind.Count; first += together)
            {
                order.AddRange(CollectionsMarshal.AsSpan(ofKind).Slice(first, Math.Min(together, ofKind.Count - first)));
                batchEnds.Add(order.Count);
            }
        }

        return new ByShoe(_shoes, firsts, hands, [.. order], [.. batchEnds]);
    }

    /// <summary>
    /// The stands of <see cref="Grouped"/>: the hands on shoe <c>s</c> are those of <c>Hands</c>
    /// from <c>Firsts[s]</c> up to <c>Firsts[s + 1]</c>; batch <c>b</c> is the shoes of <c>Order</c>
    /// from the end of the batch before up to <c>BatchEnds[b]</c>, all of one kind.
    /// </summary>
    public sealed record ByShoe(List<Shoe> Shoes, int[] Firsts, HandState[] Hands, int[] Order, int[] BatchEnds)
    {
        /// <summary>The shoes of batch <paramref name="batch"/>.</summary>
        public ReadOnlySpan<int> Batch(int batch)
        {
            var first = batch == 0 ? 0 : BatchEnds[batch - 1];
            return Order.AsSpan(first, BatchEnds[batch] - first);
        }
    }
}
