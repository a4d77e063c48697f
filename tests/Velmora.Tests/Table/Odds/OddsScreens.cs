using Velmora.Engine.Hosting;

namespace Velmora.Tests.Table.Odds;

/// <summary>
/// Waits for work the screens hand to the thread pool: frames run on the manual clock while the
/// work runs in real time, up to a minute of it.
/// </summary>
internal static class OddsScreens
{
    private const int NapMilliseconds = 2;
    private const int MaxNaps = 60_000 / NapMilliseconds;

    public static void Until(TestHost host, Func<bool> done, string what)
    {
        for (var naps = 0; !done(); naps++)
        {
            Assert.True(naps < MaxNaps, what + " never came.");
            Thread.Sleep(NapMilliseconds);
            host.Step();
        }
    }
}
