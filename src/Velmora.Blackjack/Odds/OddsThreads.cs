using System.Runtime.ExceptionServices;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// How widely the odds work is spread: on at most half the processors and never more than four,
/// so that its memory does not grow with the machine's cores and the frames keep their share.
/// A whole table's work runs on low-priority threads of its own.
/// </summary>
internal static class OddsThreads
{
    public static int Count { get; } = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>
    /// Runs <paramref name="work"/> for each index below <paramref name="count"/>, in that order,
    /// spread over <see cref="Count"/> threads of its own at low priority, and waits for all; a
    /// failure stops the indexes not started and is thrown again here.
    /// </summary>
    public static void For(int count, Action<int> work)
    {
        var next = -1;
        ExceptionDispatchInfo? failure = null;

        void Work()
        {
            try
            {
                for (var i = Interlocked.Increment(ref next); i < count && Volatile.Read(ref failure) is null; i = Interlocked.Increment(ref next))
                    work(i);
            }
            catch (Exception e)
            {
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(e), null);
            }
        }

        var threads = new Thread[Math.Min(Count, count)];
        for (var t = 0; t < threads.Length; t++)
        {
            threads[t] = new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Velmora odds" };
            threads[t].Start();
        }

        foreach (var thread in threads)
            thread.Join();
        failure?.Throw();
    }
}
