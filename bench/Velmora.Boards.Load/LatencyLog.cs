/*
 * Gathers one latency per call from parallel workers under a lock and sums them up in one line,
 * which must wait until the workers have finished, because Summary sorts the shared list without
 * locking.
 */
namespace Velmora.Boards.Load;

/// <summary>The latencies of one phase of the load, from every worker, with its rate and percentiles.</summary>
public sealed class LatencyLog
{
    private readonly List<double> _milliseconds = [];
    private int _failures;

    public void Add(double milliseconds, bool ok)
    {
        lock (_milliseconds)
        {
            _milliseconds.Add(milliseconds);
            if (!ok)
            {
                _failures++;
            }
        }
    }

    public string Summary(string what, TimeSpan elapsed)
    {
        _milliseconds.Sort();
        // Needs the sorted list: of 10 samples, p50 takes index 5 and p99 index 9.
        double At(double share) => _milliseconds.Count == 0 ? 0 : _milliseconds[(int)Math.Min(_milliseconds.Count - 1, share * _milliseconds.Count)];
        return $"{what}: {_milliseconds.Count / elapsed.TotalSeconds:N0}/s over {elapsed.TotalSeconds:0.0} s, "
            + $"p50 {At(0.50):0.00} ms, p99 {At(0.99):0.00} ms, {_failures} not 2xx";
    }
}
