using Velmora.Rules;

namespace Velmora.Table.Odds;

/// <summary>
/// The chances of the dealer's final totals, exactly, by recursion over every card it may draw from
/// what is left in the shoe: it draws by the table's own drawing rule while its hand has a free
/// place. Within one answer a dealer hand reached by several orders of the same cards is worked out
/// once; each answer is remembered under the shoe's key and the up card, so asking again is a lookup.
/// </summary>
public sealed class DealerOdds
{
    /// <summary>Final totals 12 to 21 (below 17 only for a full hand), then the bust.</summary>
    public const int Outcomes = 11;

    public const int BustOutcome = Outcomes - 1;
    private const int LowestTotal = 12;
    private const int UpCardShift = 60;

    private readonly DealerRule _rule;
    private readonly Dictionary<ulong, double[]> _known = new();

    // The dealer hands of the answer being worked out, by the shoe's key: every card the dealer
    // drew is in the key, so the key names the hand.
    private readonly DrawMemo _draws = new();

    public DealerOdds(DealerRule rule)
    {
        _rule = rule;
    }

    /// <summary>Answers remembered so far.</summary>
    public int Known => _known.Count;

    /// <summary>The outcome slot of a final total.</summary>
    public static int OutcomeOf(int total) =>
        total > HandValue.TwentyOne ? BustOutcome : Math.Max(total - LowestTotal, 0);

    /// <summary>The total an outcome slot stands for; the bust slot reads 22.</summary>
    public static int TotalOf(int outcome) => outcome + LowestTotal;

    /// <summary>
    /// The chances of the dealer's final totals when it holds <paramref name="upCard"/> alone and
    /// takes its hole card and draws from <paramref name="shoe"/> (which no longer holds the up card).
    /// </summary>
    public ReadOnlySpan<double> From(ShoeCounts shoe, int upCard)
    {
        var key = shoe.TakenKey | ((ulong)upCard << UpCardShift);
        if (_known.TryGetValue(key, out var known))
            return known;

        _draws.Clear();
        var start = Resolve(shoe, HandState.Empty.With(upCard));
        var chances = _draws.Chances.AsSpan(start, Outcomes).ToArray();
        _known[key] = chances;
        return chances;
    }

    private int Resolve(ShoeCounts shoe, HandState dealer)
    {
        var known = _draws.Find(shoe.TakenKey);
        if (known >= 0)
            return known;

        Span<double> chances = stackalloc double[Outcomes];
        chances.Clear();
        if (shoe.Left == 0)
        {
            // Only a made-up small shoe runs dry within a game; the dealer keeps what it has.
            chances[OutcomeOf(dealer.Best)] = 1;
        }

        for (var c = 0; c < CardClass.Count && shoe.Left > 0; c++)
        {
            if (shoe[c] == 0)
                continue;
            var chance = shoe.Chance(c);
            var next = dealer.With(c);
            if (_rule.Stands(next.Value) || next.IsFull)
            {
                chances[OutcomeOf(next.Best)] += chance;
                continue;
            }

            shoe.Take(c);
            var start = Resolve(shoe, next);
            shoe.Return(c);
            var drawn = _draws.Chances.AsSpan(start, Outcomes);
            for (var k = 0; k < Outcomes; k++)
                chances[k] += chance * drawn[k];
        }

        return _draws.Remember(shoe.TakenKey, chances);
    }
}
