using BenchmarkDotNet.Attributes;
using Velmora.Blackjack.Odds;

namespace Velmora.Bench;

/// <summary>
/// One hint, every action's value at a decision, on a warm cache: the rule set's work is done
/// (the house edge has been worked out), as it is once a table has been open for a moment.
/// </summary>
[MemoryDiagnoser]
public class HintBenchmark : OddsDecisions
{
    private TableOdds _odds = null!;

    [GlobalSetup]
    public void SetUp()
    {
        ReadDecision();
        _odds = new TableOdds(Rules);
        _ = _odds.HouseEdgePercent;
    }

    [Benchmark]
    public ActionValues WarmHint() => _odds.Evaluate(Point);
}
