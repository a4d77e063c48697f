using BenchmarkDotNet.Attributes;
using Velmora.Boards.Ranking;

namespace Velmora.Boards.Bench;

/// <summary>The ranked index at a million players: a best that moves, a rank, and a page of 21.</summary>
[MemoryDiagnoser]
public class RankedIndexBenchmark
{
    public const int Players = 1_000_000;

    private readonly Random _random = new(7);
    private RankedIndex _index = null!;

    /// <summary>A million players with random bests, as a board of a week might hold them.</summary>
    public static RankedIndex Fill()
    {
        var random = new Random(1);
        var index = new RankedIndex();
        for (var player = 1; player <= Players; player++)
        {
            index.Set(player, ((long)random.Next(0, 10_000_000) << 32) | (uint)random.Next());
        }

        return index;
    }

    [GlobalSetup]
    public void Setup() => _index = Fill();

    /// <summary>A report that improves a best: the player leaves their place and takes a new one.</summary>
    [Benchmark]
    public void Insert() => _index.Set(_random.Next(1, Players + 1), ((long)_random.Next(0, 10_000_000) << 32) | (uint)_random.Next());

    [Benchmark]
    public int Rank() => _index.RankOf(_random.Next(1, Players + 1));

    [Benchmark]
    public int Page()
    {
        var first = _random.Next(1, Players - 20);
        return _index.Range(first, first + 20).Count;
    }
}
