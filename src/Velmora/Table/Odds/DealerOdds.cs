using Velmora.Rules;

namespace Velmora.Table.Odds;

/// <summary>
/// The chances of the dealer's final totals, exactly, by recursion over every card it may draw from
/// what is left in the shoe: it draws while its best total is below 17 (a soft 17 stands) and its
/// hand has a free place. Each answer is remembered under the shoe's key and the dealer's hand, so
/// a hand reached by many roads is worked out once.
/// </summary>
public sealed class DealerOdds
{
    /// <summary>Final totals 12 to 21 (below 17 only for a full hand), then the bust.</summary>
    public const int Outcomes = 11;

    public const int BustOutcome = Outcomes - 1;
    private const int LowestTotal = 12;

    private readonly Dictionary<(ulong Taken, int Hand), int> _known = new();
    private double[] _table = new double[Outcomes * 1024];
    private int _used;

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
        var start = Resolve(shoe, HandState.Empty.With(upCard));
        return _table.AsSpan(start, Outcomes);
    }

    private int Resolve(ShoeCounts shoe, HandState dealer)
    {
        var key = (shoe.TakenKey, dealer.Code);
        if (_known.TryGetValue(key, out var known))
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
            if (next.Best >= DealerRule.StandsOn || next.IsFull)
            {
                chances[OutcomeOf(next.Best)] += chance;
                continue;
            }

            shoe.Take(c);
            var start = Resolve(shoe, next);
            shoe.Return(c);
            for (var k = 0; k < Outcomes; k++)
                chances[k] += chance * _table[start + k];
        }

        return Remember(key, chances);
    }

    private int Remember((ulong, int) key, ReadOnlySpan<double> chances)
    {
        if (_used + Outcomes > _table.Length)
            Array.Resize(ref _table, _table.Length * 2);
        var start = _used;
        chances.CopyTo(_table.AsSpan(start));
        _used += Outcomes;
        _known[key] = start;
        return start;
    }
}
