using Velmora.Rules;

namespace Velmora.Table.Odds;

/// <summary>
/// The chances of the dealer's final totals, exactly, for the shoe as it stands (see
/// <see cref="DealerDraws"/>). Each answer is remembered under the shoe's key and the up card, so
/// asking again is a lookup; a batch of new answers can be worked out on the odds threads at once.
/// </summary>
public sealed class DealerOdds
{
    /// <summary>Final totals 12 to 21 (below 17 only for a full hand), then the bust.</summary>
    public const int Outcomes = 11;

    public const int BustOutcome = Outcomes - 1;
    private const int LowestTotal = 12;
    private const int UpCardShift = 60;

    private readonly DealerRule _rule;

    // The row of each answer in _answers, by the shoe's key and the up card.
    private readonly Dictionary<ulong, int> _known = new();
    private readonly OutcomeRows _answers = new();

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

    /// <summary>Whether the answer for this shoe and up card is remembered.</summary>
    public bool Knows(ShoeCounts shoe, int upCard) => _known.ContainsKey(KeyOf(shoe.TakenKey, upCard));

    /// <summary>
    /// The chances of the dealer's final totals when it holds <paramref name="upCard"/> alone and
    /// takes its hole card and draws from <paramref name="shoe"/> (which no longer holds the up card).
    /// </summary>
    public ReadOnlySpan<double> From(ShoeCounts shoe, int upCard)
    {
        var key = KeyOf(shoe.TakenKey, upCard);
        if (_known.TryGetValue(key, out var row))
            return _answers[row];

        row = _answers.Add();
        var draws = DealerDraws.Rent(_rule);
        try
        {
            draws.Chances(shoe, upCard, _answers[row]);
        }
        finally
        {
            draws.Return();
        }

        _known[key] = row;
        return _answers[row];
    }

    /// <summary>
    /// Works out the answers for the shoes of <paramref name="shoe"/>'s make-up whose keys are
    /// <paramref name="takenKeys"/>, none of them known yet, on the odds threads; the answers are
    /// the ones <see cref="From"/> would give one by one.
    /// </summary>
    public void Prepare(ShoeCounts shoe, IReadOnlyList<ulong> takenKeys, int upCard)
    {
        var first = _answers.Add(takenKeys.Count);
        Parallel.For(
            0,
            takenKeys.Count,
            new ParallelOptions { MaxDegreeOfParallelism = OddsThreads.Count },
            () => (Draws: DealerDraws.Rent(_rule), Shoe: shoe.Fresh()),
            (i, _, own) =>
            {
                own.Shoe.Restore(takenKeys[i]);
                own.Draws.Chances(own.Shoe, upCard, _answers[first + i]);
                return own;
            },
            own => own.Draws.Return());
        for (var i = 0; i < takenKeys.Count; i++)
            _known[KeyOf(takenKeys[i], upCard)] = first + i;
    }

    private static ulong KeyOf(ulong takenKey, int upCard) => takenKey | ((ulong)upCard << UpCardShift);
}
