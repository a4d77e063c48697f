using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;

namespace Velmora.Bench;

/// <summary>
/// The house edge of a rule set from nothing known, on the odds threads; it also warms the cache for
/// every opening decision of those rules. One deck, six and eight, with no rule switched on and
/// with every rule on (easy game, split any pair, double down on any 9 to 17).
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, warmupCount: 2, iterationCount: 15)]
public class HouseEdgeBenchmark
{
    [Params(1, 6, 8)]
    public int Decks { get; set; }

    [Params(false, true)]
    public bool EveryRuleOn { get; set; }

    [Benchmark]
    public double HouseEdge() =>
        new TableOdds(new TableRules { Decks = Decks, EasyJack = EveryRuleOn, SplitJack = EveryRuleOn, DoubleJack = EveryRuleOn }).HouseEdgePercent;
}
