namespace Velmora.Blackjack.Odds;

/// <summary>
/// The stands one or more questions reach whose values are not known yet, each hand on each shoe
/// once, gathered by <see cref="HandOdds.Collect"/> before they are worked out together: the stands
/// on one shoe (a split hand's among those of the hand of all its cards) need the dealer's chances
/// once, and shoes alike for the dealer are worked out side by side.
/// </summary>
internal sealed class OpenStands
{
    private readonly HashSet<(ulong Taken, int Hand)> _visited = new();
    private readonly Dictionary<(ulong Taken, int Up), int> _shoeOf = new();
    private readonly List<Shoe> _shoes = new();
    private readonly List<(int Shoe, HandState Hand)> _stands = new();

    /// <summary>
    /// A shoe by its key, the up card and how far the dealer can draw from it (see
    /// <see cref="DealerOdds.DrawsAtMost"/>), and whether a hand on it stands on 21 or less.
    /// </summary>
    public readonly record struct Shoe(ulong Taken, int UpCard, int DrawsAtMost, bool NeedsAll)
    {
        /// <summary>Shoes of one kind are worked out side by side.</summary>
        public (int UpCard, int DrawsAtMost, bool NeedsAll) Kind => (UpCard, DrawsAtMost, NeedsAll);
    }

    public int Count => _stands.Count;

    /// <summary>False when this hand (its key with the up card) on this shoe was met before.</summary>
    public bool Visit(ShoeCounts shoe, int handKey) => _visited.Add((shoe.TakenKey, handKey));

    /// <summary>Keeps the hand on the shoe against the up card; once for each visit.</summary>
    public void Add(ShoeCounts shoe, int upCard, HandState hand)
    {
        var key = (shoe.TakenKey, upCard);
        if (!_shoeOf.TryGetValue(key, out var index))
        {
            index = _shoes.Count;
            _shoeOf[key] = index;
            _shoes.Add(new Shoe(shoe.TakenKey, upCard, DealerOdds.DrawsAtMost(shoe.Left), false));
        }

        if (!hand.IsBust)
            _shoes[index] = _shoes[index] with { NeedsAll = true };
        _stands.Add((index, hand));
    }

    /// <summary>
    /// The stands by shoe, and the shoes in batches of at most <paramref name="together"/> of one kind.
    /// </summary>
    public ByShoe Grouped(int together)
    {
        var firsts = new int[_shoes.Count + 1];
        foreach (var (shoe, _) in _stands)
            firsts[shoe + 1]++;
        for (var s = 0; s < _shoes.Count; s++)
            firsts[s + 1] += firsts[s];

        var hands = new HandState[_stands.Count];
        var next = firsts[..^1];
        foreach (var (shoe, hand) in _stands)
            hands[next[shoe]++] = hand;

        var batches = new List<int[]>();
        foreach (var kind in _shoes.Select((shoe, s) => (shoe.Kind, s)).GroupBy(shoe => shoe.Kind, shoe => shoe.s))
            batches.AddRange(kind.Chunk(together));
        return new ByShoe([.. _shoes], firsts, hands, [.. batches]);
    }

    /// <summary>
    /// The stands of <see cref="Grouped"/>: the hands on shoe <c>s</c> are those of <c>Hands</c>
    /// from <c>Firsts[s]</c> up to <c>Firsts[s + 1]</c>; each batch lists shoes of one kind.
    /// </summary>
    public sealed record ByShoe(Shoe[] Shoes, int[] Firsts, HandState[] Hands, int[][] Batches);
}
