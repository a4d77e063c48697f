using Velmora.Engine.Hosting;

namespace Velmora.Tests.Platform;

/// <summary>
/// Frames run while answers that come from other threads (a boards server, the boards' writer)
/// arrive: a frame, then a millisecond of real time, until the condition holds.
/// </summary>
public static class RealTime
{
    /// <summary>Runs frames until <paramref name="done"/> holds or <paramref name="seconds"/> of real time have passed.</summary>
    public static bool WaitFor(this TestHost host, Func<bool> done, double seconds)
    {
        var until = Environment.TickCount64 + (long)(seconds * 1000);
        while (!done())
        {
            if (Environment.TickCount64 > until)
            {
                return false;
            }

            host.Step();
            Thread.Sleep(1);
        }

        return true;
    }
}
