using BenchmarkDotNet.Attributes;
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;

namespace Velmora.Bench;

/// <summary>
/// A benchmark of one decision: a hard one, a pair with a split and insurance, and the costliest
/// split there is, at one deck and at eight.
/// </summary>
public abstract class OddsDecisions
{
    [Params(1, 8)]
    public int Decks { get; set; }

    [ParamsSource(nameof(Decisions))]
    public string Decision { get; set; } = "";

    public static IEnumerable<string> Decisions => ["T,6 v 9", "8,8 v A", "A,A v 2"];

    protected TableRules Rules { get; private set; } = new();

    protected DecisionPoint Point { get; private set; } = null!;

    /// <summary>Reads the decision's cards, on the rules of <see cref="Decks"/> decks and no rule switched on.</summary>
    protected void ReadDecision()
    {
        Rules = new TableRules { Decks = Decks };
        var parts = Decision.Split(" v ");
        Point = DecisionPoint.Opening(CardNames.Read(parts[0])!, CardNames.Read(parts[1])![0], Rules);
    }
}
