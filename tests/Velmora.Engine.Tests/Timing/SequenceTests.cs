/*
 * Checks sequences, which are iterators that yield a Wait to say when their next step may run.
 * Each test writes its steps as a local iterator that changes variables of the test, starts it
 * through the Probe, then moves the host on and looks at those variables. Covered are the kinds of
 * wait, stopping, the death of the owner and a step that throws.
 */
using Velmora.Engine.Timing;

namespace Velmora.Engine.Tests.Timing;

public class SequenceTests
{
    [Fact]
    public void The_first_step_runs_inside_the_starting_call_and_waits_are_kept()
    {
        var (host, probe) = Hosts.WithProbe();
        var steps = new List<(string Step, int Frame, double Time)>();
        var clock = host.Game.Clock;
        probe.Routine = Routine;

        probe.RunRoutine();
        // No frame has passed yet, so the first step must have run inside RunRoutine.
        Assert.Single(steps);

        host.Advance(2);

        Assert.Equal(new[] { "first", "next frame", "after seconds", "after fixed step" }, steps.Select(s => s.Step));
        Assert.Equal(steps[0].Frame + 1, steps[1].Frame);
        // The wait ends on a frame, so up to one frame of 1/60 second may come on top of the half
        // second.
        Assert.InRange(steps[2].Time - steps[1].Time, 0.5 - 1e-6, 0.5 + 1.0 / 60);
        Assert.True(steps[3].Frame > steps[2].Frame);

        IEnumerator<Wait> Routine()
        {
            steps.Add(("first", clock.FrameCount, clock.Time));
            yield return Wait.NextFrame;
            steps.Add(("next frame", clock.FrameCount, clock.Time));
            yield return Wait.Seconds(0.5);
            steps.Add(("after seconds", clock.FrameCount, clock.Time));
            yield return Wait.FixedStep;
            steps.Add(("after fixed step", clock.FrameCount, clock.Time));
        }
    }

    [Fact]
    public void Real_seconds_ignore_the_time_scale()
    {
        var (host, probe) = Hosts.WithProbe();
        var done = false;
        probe.Routine = Routine;
        // With game time at a standstill, the wait can end only by counting real time; 0.6 seconds
        // of host time covers its 0.5.
        host.Game.Clock.TimeScale = 0;

        probe.RunRoutine();
        host.Advance(0.6);

        Assert.True(done);

        IEnumerator<Wait> Routine()
        {
            yield return Wait.RealSeconds(0.5);
            done = true;
        }
    }

    [Fact]
    public void Sequences_stop_with_their_object_and_when_stopped()
    {
        var (host, probe) = Hosts.WithProbe();
        var ticks = 0;
        probe.Routine = Ticking;
        probe.RunRoutine();
        var stopped = probe.StartSequence(Ticking());
        stopped.Stop();
        host.Step(3);
        var afterThree = ticks;

        host.Game.Destroy(probe.GameObject);
        host.Step(5);

        // Both sequences tick once inside their starting call, which makes 2. The stopped one adds
        // nothing more, and the other ticks in each of the 3 frames.
        Assert.Equal(2 + 3, afterThree);
        Assert.Equal(afterThree, ticks);
        Assert.Equal(0, host.Game.RunningSequenceCount);

        IEnumerator<Wait> Ticking()
        {
            while (true)
            {
                ticks++;
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void A_failing_step_is_logged_and_ends_only_its_sequence()
    {
        var (host, probe) = Hosts.WithProbe();
        probe.Routine = Failing;

        probe.RunRoutine();
        host.Step(2);

        Assert.Contains(host.Log.Lines, l => l.StartsWith("Sequence of Probe on 'Holder' failed:", StringComparison.Ordinal));
        // The failure must not keep the behaviour's own Update from running.
        Assert.Contains("update", probe.Events);

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("broken step");
        }
    }
}
