/*
 * Checks the queue that carries posted work and finished tasks onto the thread that steps the
 * game. Each test builds a host with a probe, hands work to host.Game, and then calls host.Step to
 * run one frame. The probe's events and ping times record what ran and in which order.
 */
namespace Velmora.Engine.Tests.Core;

/// <summary>Work handed to the game's thread from others: it runs early in the next frame, in the order posted.</summary>
public class MainThreadTests
{
    [Fact]
    public async Task Work_posted_from_other_threads_runs_in_the_next_frame_on_the_games_thread_in_order()
    {
        var (host, probe) = Hosts.WithProbe();
        host.Step();
        var ranOn = new List<int>();
        await Task.Run(() =>
        {
            host.Game.Post(() => { probe.Events.Add("first"); ranOn.Add(Environment.CurrentManagedThreadId); });
            host.Game.Post(() => probe.Events.Add("second"));
        });
        // If Post ran the work at once, its entries would be wiped here and the comparison below
        // would fail.
        probe.Events.Clear();
        // The id is read after the await, because the test may resume on another thread than it
        // began on, and Step runs on this one.
        var gameThread = Environment.CurrentManagedThreadId;

        host.Step();

        Assert.Equal(["first", "second", "update"], probe.Events);
        Assert.Equal([gameThread], ranOn);
    }

    [Fact]
    public void A_failing_piece_of_work_is_logged_and_the_rest_still_runs()
    {
        var (host, probe) = Hosts.WithProbe();
        host.Game.Post(() => throw new InvalidOperationException("broken"));
        host.Game.Post(probe.Ping);

        host.Step();

        Assert.Single(probe.PingTimes);
        Assert.Contains(host.Log.Lines, line => line.StartsWith("Work posted to the game's thread failed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_task_is_answered_on_the_games_thread_once_done_and_at_once_when_done_already()
    {
        var (host, _) = Hosts.WithProbe();
        var answers = new List<int>();
        var pending = new TaskCompletionSource<int>();

        host.Game.WhenDone(Task.FromResult(1), done => answers.Add(done.Result));
        host.Game.WhenDone(pending.Task, done => answers.Add(done.Result));
        Assert.Equal([1], answers);

        pending.SetResult(2);
        // The answer may be posted from another thread after SetResult returns, so the test waits
        // up to two seconds for it to be queued before stepping.
        Assert.True(SpinWait.SpinUntil(() => host.Game.PendingPostCount > 0, 2000));
        host.Step();

        Assert.Equal([1, 2], answers);
    }
}
