using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Velmora.Blackjack.Odds;

namespace Velmora.Bench;

/// <summary>One hint on a cold cache: a table's first question about its rules, nothing known yet.</summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, warmupCount: 3, iterationCount: 25)]
public class ColdHintBenchmark : OddsDecisions
{
    [GlobalSetup]
    public void SetUp() => ReadDecision();

    [Benchmark]
    public ActionValues ColdHint() => new TableOdds(Rules).Evaluate(Point);
}
