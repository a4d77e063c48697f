using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// Works out one answer of <see cref="DealerOdds"/>: the chances of the dealer's final totals by
/// recursion over every card it may draw from what is left in the shoe, by the table's own
/// drawing rule while its hand has a free place. A dealer hand reached by several orders of the
/// same cards is worked out once. Each thread that works out answers needs its own; they are lent
/// out from a few kept for reuse, since each holds a memo of some hundred kilobytes.
/// </summary>
internal sealed class DealerDraws
{
    private static readonly Stack<DealerDraws> Spare = new();
    private static readonly int MostSpare = 2 * OddsThreads.Count;

    // The dealer hands of the answer being worked out, by the shoe's key: every card the dealer
    // drew is in the key, so the key names the hand.
    private readonly DrawMemo _draws = new();
    private DealerRule _rule = DealerRule.Standard;

    private DealerDraws()
    {
    }

    /// <summary>One for the rule, kept or new; give it back with <see cref="Return"/>.</summary>
    public static DealerDraws Rent(DealerRule rule)
    {
        DealerDraws? draws;
        lock (Spare)
            Spare.TryPop(out draws);
        draws ??= new DealerDraws();
        draws._rule = rule;
        return draws;
    }

    /// <summary>Keeps it for the next <see cref="Rent"/>, unless enough are kept.</summary>
    public void Return()
    {
        lock (Spare)
        {
            if (Spare.Count < MostSpare)
                Spare.Push(this);
        }
    }

    /// <summary>
    /// Writes into <paramref name="chances"/> the chances when the dealer holds
    /// <paramref name="upCard"/> alone and takes its hole card and draws from
    /// <paramref name="shoe"/>, which is as it was again afterwards.
    /// </summary>
    public void Chances(ShoeCounts shoe, int upCard, Span<double> chances)
    {
        _draws.Clear();
        var start = Resolve(shoe, HandState.Empty.With(upCard));
        _draws.Chances.AsSpan(start, DealerOdds.Outcomes).CopyTo(chances);
    }

    private int Resolve(ShoeCounts shoe, HandState dealer)
    {
        var known = _draws.Find(shoe.TakenKey);
        if (known >= 0)
            return known;

        Span<double> chances = stackalloc double[DealerOdds.Outcomes];
        chances.Clear();
        if (shoe.Left == 0)
        {
            // Only a made-up small shoe runs dry within a game; the dealer keeps what it has.
            chances[DealerOdds.OutcomeOf(dealer.Best)] = 1;
        }

        for (var c = 0; c < CardClass.Count && shoe.Left > 0; c++)
        {
            if (shoe[c] == 0)
                continue;
            var chance = shoe.Chance(c);
            var next = dealer.With(c);
            if (_rule.Stands(next.Value) || next.IsFull)
            {
                chances[DealerOdds.OutcomeOf(next.Best)] += chance;
                continue;
            }

            shoe.Take(c);
            var start = Resolve(shoe, next);
            shoe.Return(c);
            var drawn = _draws.Chances.AsSpan(start, DealerOdds.Outcomes);
            for (var k = 0; k < DealerOdds.Outcomes; k++)
                chances[k] += chance * drawn[k];
        }

        return _draws.Remember(shoe.TakenKey, chances);
    }
}
