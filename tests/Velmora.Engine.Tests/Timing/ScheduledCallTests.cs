/*
 * Checks calls made by name after a delay: when they run, in what order, and how they are
 * cancelled. Each test takes a host and a Probe from Hosts.WithProbe, schedules Ping or Pong,
 * moves the host's time on, and reads what the probe noted. Calls run on whole frames, so timing
 * is checked to within one frame, with 1e-6 for rounding.
 */
using Velmora.Engine.Hosting;

namespace Velmora.Engine.Tests.Timing;

public class ScheduledCallTests
{
    [Fact]
    public void A_call_runs_in_the_first_frame_after_its_delay()
    {
        var (host, probe) = Hosts.WithProbe();
        host.Step();
        probe.Invoke(nameof(Probe.Ping), 0.5f);
        var madeAt = host.Time;

        host.RunUntil(() => probe.PingTimes.Count > 0, 2);

        var ranAt = Assert.Single(probe.PingTimes);
        Assert.True(ranAt >= madeAt + 0.5 - 1e-6, $"ran early at {ranAt}");
        // A run may wait for the frame that follows its due time, but no longer than that one
        // frame.
        Assert.True(ranAt < madeAt + 0.5 + TestHost.FrameTime, $"ran late at {ranAt}");
    }

    [Fact]
    public void Cancel_by_name_cancels_every_pending_run_and_no_other_name()
    {
        var (host, probe) = Hosts.WithProbe();
        probe.Invoke(nameof(Probe.Ping), 0.2f);
        probe.Invoke(nameof(Probe.Ping), 0.4f);
        // Three pending Ping entries, one of them repeating, must all go with one cancel, while
        // the Pong due at 0.3 still runs once.
        probe.InvokeRepeating(nameof(Probe.Ping), 0.1f, 0.1f);
        probe.Invoke(nameof(Probe.Pong), 0.3f);
        Assert.True(probe.IsInvoking(nameof(Probe.Ping)));

        probe.CancelInvoke(nameof(Probe.Ping));
        host.Advance(1);

        Assert.False(probe.IsInvoking(nameof(Probe.Ping)));
        Assert.DoesNotContain("ping", probe.Events);
        Assert.Single(probe.Events, e => e == "pong");
    }

    [Fact]
    public void A_repeating_call_runs_after_its_delay_then_every_period()
    {
        var (host, probe) = Hosts.WithProbe();
        var start = host.Time;
        probe.InvokeRepeating(nameof(Probe.Ping), 0.5f, 0.25f);

        // Long enough for the runs due at 0.5, 0.75, 1.0 and 1.25, and short of the next at 1.5.
        host.Advance(1.26);

        var due = new[] { 0.5, 0.75, 1.0, 1.25 };
        Assert.Equal(due.Length, probe.PingTimes.Count);
        for (var i = 0; i < due.Length; i++)
        {
            var late = probe.PingTimes[i] - start - due[i];
            Assert.InRange(late, -1e-6, TestHost.FrameTime);
        }

        Assert.True(probe.IsInvoking(nameof(Probe.Ping)));
    }

    [Fact]
    public void Calls_due_together_run_in_the_order_they_were_made()
    {
        var (host, probe) = Hosts.WithProbe();
        probe.Invoke(nameof(Probe.Pong), 0.1f);
        probe.Invoke(nameof(Probe.Ping), 0.1f);
        probe.Events.Clear();

        host.Advance(0.2);

        // The update entries are filtered out, leaving the two calls in the order they were made.
        Assert.Equal(new[] { "pong", "ping" }, probe.Events.Where(e => e is "ping" or "pong"));
    }

    [Fact]
    public void Calls_die_with_their_object()
    {
        var (host, probe) = Hosts.WithProbe();
        probe.Invoke(nameof(Probe.Ping), 0.5f);
        host.Game.Destroy(probe.GameObject);

        host.Advance(1);

        Assert.Empty(probe.PingTimes);
        // Checks that the entry itself is gone, not merely that it did not run.
        Assert.Equal(0, host.Game.PendingCallCount);
    }

    [Fact]
    public void An_unknown_name_writes_a_log_line_and_schedules_nothing()
    {
        var (host, probe) = Hosts.WithProbe();
        probe.Invoke("NoSuchOperation", 0.1f);

        Assert.Equal(0, host.Game.PendingCallCount);
        Assert.Contains("Probe has no operation NoSuchOperation to call by name.", host.Log.Lines);
    }
}
