/*
 * Checks actions scheduled with After on a probe, moving the game on with host.Advance or one
 * frame at a time with host.Step. The probe's events and ping times show what ran, how often and
 * in which order.
 */
namespace Velmora.Engine.Tests.Timing;

/// <summary>Actions a behaviour schedules by reference: in order with the calls made by name, cancellable, and gone with their object.</summary>
public class ScheduledActionTests
{
    [Fact]
    public void Actions_and_named_calls_due_together_run_in_the_order_they_were_made()
    {
        var (host, probe) = Hosts.WithProbe();
        probe.Invoke(nameof(Probe.Pong), 0.1f);
        probe.After(0.1f, probe.Ping);
        // Made last but due first, so due time goes before the order of making, which only decides
        // between the two calls at 0.1.
        probe.After(0.05f, () => probe.Events.Add("early"));
        probe.Events.Clear();

        host.Advance(0.2);

        Assert.Equal(["early", "pong", "ping"], probe.Events.Where(e => e is "early" or "ping" or "pong"));
    }

    [Fact]
    public void An_action_runs_once_unless_it_is_cancelled_and_dies_with_its_object()
    {
        var (host, probe) = Hosts.WithProbe();
        var kept = probe.After(0.1f, probe.Ping);
        var cancelled = probe.After(0.1f, probe.Pong);

        cancelled.Cancel();
        Assert.True(kept.IsPending);
        host.Advance(0.5);

        Assert.Single(probe.PingTimes);
        Assert.DoesNotContain("pong", probe.Events);
        Assert.False(kept.IsPending);

        probe.After(0.1f, probe.Ping);
        // The new ping is still pending when its object goes, so the count must stay at one.
        host.Game.Destroy(probe.GameObject);
        host.Advance(0.5);
        Assert.Single(probe.PingTimes);
    }

    [Fact]
    public void An_action_scheduled_while_due_ones_run_waits_for_the_next_frame()
    {
        var (host, probe) = Hosts.WithProbe();
        // The inner action is due at once, so running it in the same pass would already ping in
        // the first step.
        probe.After(0f, () => probe.After(0f, probe.Ping));
        host.Step();
        Assert.Empty(probe.PingTimes);

        host.Step();

        Assert.Single(probe.PingTimes);
    }
}
