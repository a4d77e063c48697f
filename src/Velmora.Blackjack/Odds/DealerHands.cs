using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// Every hand a dealer may hold on its way from one up card to its final total, each named by the
/// cards it drew (in any order), with the draws that lead from one to the next. The hands and their
/// draws are the same whatever the shoe holds, so they are laid out once per up card and rule, and
/// <see cref="DealerSums"/> turn them into the dealer's chances for a shoe with no search. A draw
/// ends the hand when the dealer stands, its hand is full or the shoe is empty after it.
/// </summary>
internal sealed class DealerHands
{
    private const int AllLanes = (1 << DealerOdds.Outcomes) - 1;

    // Found in order of the cards drawn, so a hand's draws lead only to hands further on.
    private readonly List<Node> _nodes = new();
    private readonly Lazy<DealerSums> _full;
    private readonly Lazy<DealerSums> _bust;

    /// <summary>The hands of a dealer that holds <paramref name="upCard"/> and draws from <paramref name="cardsLeft"/> cards (one or more) by <paramref name="rule"/>.</summary>
    public DealerHands(DealerRule rule, int upCard, int cardsLeft)
    {
        var found = new Dictionary<ulong, int>();
        _nodes.Add(new Node(new byte[CardClass.Count], 0, HandState.Empty.With(upCard)));
        for (var n = 0; n < _nodes.Count; n++)
        {
            var node = _nodes[n];
            for (var c = 0; c < CardClass.Count; c++)
            {
                var next = node.Hand.With(c);
                var drawn = node.Depth + 1;
                if (rule.Stands(next.Value) || next.IsFull || drawn == cardsLeft)
                {
                    node.Draws[c] = -1 - DealerOdds.OutcomeOf(next.Best);
                    continue;
                }

                var cards = (byte[])node.Drawn.Clone();
                cards[c]++;
                var key = KeyOf(cards);
                if (!found.TryGetValue(key, out var index))
                {
                    index = _nodes.Count;
                    found[key] = index;
                    _nodes.Add(new Node(cards, drawn, next));
                }

                node.Draws[c] = index;
            }
        }

        for (var n = _nodes.Count - 1; n >= 0; n--)
            _nodes[n].Lanes = LanesOf(_nodes[n]);
        _full = new Lazy<DealerSums>(() => SumsOf(AllLanes));
        _bust = new Lazy<DealerSums>(() => SumsOf(1 << DealerOdds.BustOutcome));
    }

    /// <summary>Every final total's chance.</summary>
    public DealerSums Full => _full.Value;

    /// <summary>The bust's chance alone, all a bust hand of the easy game needs.</summary>
    public DealerSums Bust => _bust.Value;

    // The outcomes a hand can still end in.
    private int LanesOf(Node node)
    {
        var lanes = 0;
        foreach (var draw in node.Draws)
            lanes |= draw < 0 ? 1 << (-1 - draw) : _nodes[draw].Lanes;
        return lanes;
    }

    // One sum for each outcome of each hand, its draws in class order as the recursion adds them.
    // The sums of one number of cards drawn need only those of more, so within one such level they
    // come in any order: those of as many terms next to each other, which runs the loops evenly.
    private DealerSums SumsOf(int lanes)
    {
        var sums = new DealerSums.Builder();
        var sumOf = new int[_nodes.Count, DealerOdds.Outcomes];
        var byCount = new List<(int Node, int Lane)>[CardClass.Count + 1];
        for (var count = 0; count < byCount.Length; count++)
            byCount[count] = new List<(int Node, int Lane)>();
        Span<(int Draw, int Value)> terms = stackalloc (int, int)[CardClass.Count];
        for (var n = _nodes.Count - 1; n >= 0; n--)
        {
            for (var lane = 0; lane < DealerOdds.Outcomes; lane++)
            {
                if ((_nodes[n].Lanes & lanes & (1 << lane)) != 0)
                    byCount[TermsOf(n, lane, sums, sumOf, terms)].Add((n, lane));
            }

            if (n > 0 && _nodes[n - 1].Depth == _nodes[n].Depth)
                continue;
            foreach (var level in byCount)
            {
                foreach (var (node, lane) in level)
                    sumOf[node, lane] = sums.AddSum(terms[..TermsOf(node, lane, sums, sumOf, terms)]);
                level.Clear();
            }
        }

        var results = new int[DealerOdds.Outcomes];
        for (var lane = 0; lane < results.Length; lane++)
            results[lane] = (_nodes[0].Lanes & lanes & (1 << lane)) != 0 ? sumOf[0, lane] : DealerSums.Nothing;
        return sums.Build(results);
    }

    // A draw that ends the hand in the lane's outcome adds its chance; one that leads on, its chance
    // times the next hand's sum; the rest add nothing. Writes the terms and returns how many.
    private int TermsOf(int n, int lane, DealerSums.Builder sums, int[,] sumOf, Span<(int Draw, int Value)> terms)
    {
        var node = _nodes[n];
        var count = 0;
        for (var c = 0; c < CardClass.Count; c++)
        {
            var next = node.Draws[c];
            if (next == -1 - lane)
                terms[count++] = (sums.Draw(node.Depth, c, node.Drawn[c]), DealerSums.One);
            else if (next >= 0 && (_nodes[next].Lanes & (1 << lane)) != 0)
                terms[count++] = (sums.Draw(node.Depth, c, node.Drawn[c]), sumOf[next, lane]);
        }

        return count;
    }

    // Four bits a class: a dealer draws at most ten cards.
    private static ulong KeyOf(byte[] drawn)
    {
        var key = 0UL;
        foreach (var count in drawn)
            key = (key << 4) | count;
        return key;
    }

    private sealed class Node(byte[] drawn, int depth, HandState hand)
    {
        public byte[] Drawn { get; } = drawn;

        /// <summary>Cards drawn after the up card.</summary>
        public int Depth { get; } = depth;

        public HandState Hand { get; } = hand;

        /// <summary>For each card class, the hand it leads to, or -1 less the outcome it ends in.</summary>
        public int[] Draws { get; } = new int[CardClass.Count];

        /// <summary>The outcomes it can end in, a bit each.</summary>
        public int Lanes { get; set; }
    }
}
