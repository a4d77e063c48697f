using Velmora.Rules;

namespace Velmora.Table.Odds;

/// <summary>
/// The chances of the dealer's final totals, exactly, for the shoe as it stands (see
/// <see cref="DealerDraws"/>). Each answer is remembered under the shoe's key and the up card, so
/// asking again is a lookup; a batch of new answers can be worked out on every core at once.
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
    private readonly DealerDraws _draws;

    public DealerOdds(DealerRule rule)
    {
        _rule = rule;
        _draws = new DealerDraws(rule);
    }

    /// <summary>Answers remembered so far.</summary>
    public int Known => _known.Count;

    /// <summary>The outcome slot of a final total.</summary>
    public static int OutcomeOf(int total) =>
        total > HandValue.TwentyOne ? BustOutcome : Math.Max(total - LowestTotal, 0);

    /// <summary>The total an outcome slot stands for; the bust slot reads 22.</summary>
    public static int TotalOf(int outcome) => outcome + LowestTotal;

    /// <summary>Whether the answer for this shoe and up card is remembered.</summary>
    public bool Knows(ShoeCounts shoe, int upCard) => _known.ContainsKey(KeyOf(shoe, upCard));

    /// <summary>
    /// The chances of the dealer's final totals when it holds <paramref name="upCard"/> alone and
    /// takes its hole card and draws from <paramref name="shoe"/> (which no longer holds the up card).
    /// </summary>
    public ReadOnlySpan<double> From(ShoeCounts shoe, int upCard)
    {
        var key = KeyOf(shoe, upCard);
        if (!_known.TryGetValue(key, out var chances))
            _known[key] = chances = _draws.Chances(shoe, upCard);
        return chances;
    }

    /// <summary>
    /// Works out the answers for every shoe of <paramref name="shoes"/> on every core, each shoe
    /// a copy of its own; the answers are the ones <see cref="From"/> would give one by one.
    /// </summary>
    public void Prepare(IReadOnlyList<ShoeCounts> shoes, int upCard)
    {
        var answers = new double[shoes.Count][];
        Parallel.For(
            0,
            shoes.Count,
            () => new DealerDraws(_rule),
            (i, _, draws) =>
            {
                answers[i] = draws.Chances(shoes[i], upCard);
                return draws;
            },
            _ => { });
        for (var i = 0; i < shoes.Count; i++)
            _known[KeyOf(shoes[i], upCard)] = answers[i];
    }

    private static ulong KeyOf(ShoeCounts shoe, int upCard) => shoe.TakenKey | ((ulong)upCard << UpCardShift);
}
