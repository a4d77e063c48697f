using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// The chances of the dealer's final totals, exactly, for the shoe as it stands (see
/// <see cref="DealerDraws"/>). Nothing is remembered here: the hand's stand values that use them are.
/// Safe to use from several threads.
/// </summary>
public sealed class DealerOdds
{
    /// <summary>Final totals 12 to 21 (below 17 only for a full hand), then the bust.</summary>
    public const int Outcomes = 11;

    public const int BustOutcome = Outcomes - 1;
    private const int LowestTotal = 12;

    private readonly DealerRule _rule;

    public DealerOdds(DealerRule rule)
    {
        _rule = rule;
    }

    /// <summary>The outcome slot of a final total.</summary>
    public static int OutcomeOf(int total) =>
        total > HandValue.TwentyOne ? BustOutcome : Math.Max(total - LowestTotal, 0);

    /// <summary>The total an outcome slot stands for; the bust slot reads 22.</summary>
    public static int TotalOf(int outcome) => outcome + LowestTotal;

    /// <summary>
    /// Writes into <paramref name="chances"/>, <see cref="Outcomes"/> long, the chances of the
    /// dealer's final totals when it holds <paramref name="upCard"/> alone and takes its hole card
    /// and draws from <paramref name="shoe"/> (which no longer holds the up card, and is as it was
    /// again afterwards).
    /// </summary>
    public void From(ShoeCounts shoe, int upCard, Span<double> chances)
    {
        var draws = DealerDraws.Rent(_rule);
        try
        {
            draws.Chances(shoe, upCard, chances);
        }
        finally
        {
            draws.Return();
        }
    }
}
