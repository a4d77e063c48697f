using BenchmarkDotNet.Running;
using Velmora.Boards.Bench;

// The bytes an entry holds, measured as the heap that a filled index keeps alive.
var before = GC.GetTotalMemory(forceFullCollection: true);
var index = RankedIndexBenchmark.Fill();
var after = GC.GetTotalMemory(forceFullCollection: true);
Console.WriteLine($"Ranked index: {(after - before) / (double)RankedIndexBenchmark.Players:0.0} bytes per entry at {RankedIndexBenchmark.Players:N0} entries");
GC.KeepAlive(index);

BenchmarkSwitcher.FromAssembly(typeof(RankedIndexBenchmark).Assembly).Run(args);
