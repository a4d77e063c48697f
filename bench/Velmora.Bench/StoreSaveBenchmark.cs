/*
 * Times one save of three changed keys to a SQLite store in a temporary folder, which set-up
 * creates and clean-up deletes.
 */
using BenchmarkDotNet.Attributes;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;

namespace Velmora.Bench;

/// <summary>A save of a few changed keys, as the game makes after nearly every change.</summary>
[MemoryDiagnoser]
public class StoreSaveBenchmark
{
    private string _folder = "";
    private SqliteStore _store = null!;
    private int _round;

    [GlobalSetup]
    public void SetUp()
    {
        _folder = Directory.CreateTempSubdirectory("velmora-bench-").FullName;
        _store = new SqliteStore(Path.Combine(_folder, "velmora.db"), new Log());
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        // Disposed before the folder goes, as an open database file can block the delete on some
        // systems.
        _store.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void SaveThreeKeys()
    {
        // Raised first, so each operation writes new values: 5001, 1 and 0.5, then 5002, 2 and 1.
        _round++;
        _store.SetInt("playerMoneyNow", 5000 + _round);
        _store.SetInt("playerWinCounter", _round);
        _store.SetFloat("camX", _round * 0.5f);
        _store.Save();
    }
}
