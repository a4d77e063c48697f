using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;

namespace Velmora.Bench;

/// <summary>
/// The house edge of a rule set from nothing known, on the odds threads; it also warms the cache for
/// every opening decision of those rules.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, warmupCount: 1, iterationCount: 5)]
public class HouseEdgeBenchmark
{
    [Params(1, 8)]
    public int Decks { get; set; }

    [Params(false, true)]
    public bool EveryRuleOn { get; set; }

    [Benchmark]
    public double HouseEdge() =>
        new TableOdds(new TableRules { Decks = Decks, EasyJack = EveryRuleOn, SplitJack = EveryRuleOn, DoubleJack = EveryRuleOn }).HouseEdgePercent;
}
