using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Velmora.Blackjack.Odds;

namespace Velmora.Bench;

/// <summary>
/// One hint on a cold cache: a table's first question about its rules, nothing known yet. Enough
/// warm-up runs that the code measured is what the JIT's last tier made of it, as in a long game.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, warmupCount: 30, iterationCount: 30)]
public class ColdHintBenchmark : OddsDecisions
{
    [GlobalSetup]
    public void SetUp() => ReadDecision();

    [Benchmark]
    public ActionValues ColdHint() => new TableOdds(Rules).Evaluate(Point);
}
