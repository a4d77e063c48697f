using BenchmarkDotNet.Attributes;
using Velmora.Simulation;

namespace Velmora.Bench;

/// <summary>
/// <c>velmora sim --play random</c>, a thousand games per operation; the mean is the time of one
/// game, so games per second is its inverse. The player is rich enough never to go broke in a run.
/// </summary>
[MemoryDiagnoser]
public class SimBenchmark
{
    public const int GamesPerRun = 1000;

    private static readonly SimOptions Options = new() { Games = GamesPerRun, Play = PlayStyle.Random, Money = 1_000_000_000, Seed = 11 };

    [GlobalSetup]
    public void SetUp()
    {
        var output = new StringWriter();
        new TableRunner(Options).Run(output);
        var end = output.ToString().TrimEnd().Split('\n')[^1];
        if (end != $"{{\"end\":\"games\",\"games\":{GamesPerRun}}}")
        {
            throw new InvalidOperationException("The benchmark's run ended early: " + end);
        }
    }

    [Benchmark(OperationsPerInvoke = GamesPerRun)]
    public void RandomGames() => new TableRunner(Options).Run(TextWriter.Null);
}
