/*
 * Checks how a remembered window placement is fitted to the monitors present now. Each row of the
 * table gives a placement, the monitors and the expected result, and one theory runs them all with
 * a least size of 640 x 360.
 */
using Velmora.Desktop.Window;

namespace Velmora.Tests.Desktop;

public class ScreenFitTests
{
    private static readonly ScreenRect Laptop = new(0, 0, 1366, 768);
    private static readonly ScreenRect RightMonitor = new(1366, 0, 2560, 1440);

    /// <summary>
    /// Pulled in, the window ends at the screen's edge: 1366 - 1280 = 86 and 768 - 720 = 48. Across
    /// two monitors, 366 of its columns lie on the laptop and 914 on the right one, so its left
    /// edge moves to 1366. The last flag comes through unchanged in each case.
    /// </summary>
    public static TheoryData<string, WindowPlacement, ScreenRect[], WindowPlacement> Cases => new()
    {
        { "inside: kept", new(50, 20, 1280, 720, false), [Laptop], new(50, 20, 1280, 720, false) },
        { "partly past the right edge: pulled in", new(400, 100, 1280, 720, true), [Laptop], new(86, 48, 1280, 720, true) },
        { "on a monitor unplugged since: onto the first", new(2000, 300, 1600, 900, false), [Laptop], new(0, 0, 1366, 768, false) },
        { "on the second monitor, still there: kept", new(2000, 300, 1600, 900, false), [Laptop, RightMonitor], new(2000, 300, 1600, 900, false) },
        { "across two monitors: onto the one it covers most", new(1000, 100, 1280, 720, false), [Laptop, RightMonitor], new(1366, 100, 1280, 720, false) },
        { "far above and left: to the corner", new(-30000, -30000, 800, 450, false), [Laptop], new(0, 0, 800, 450, false) },
        { "smaller than the least size: grown to it", new(10, 10, 1, 1, false), [Laptop], new(10, 10, 640, 360, false) },
        { "a screen smaller than the least size: its size", new(0, 0, 1280, 720, false), [new(0, 0, 600, 300)], new(0, 0, 600, 300, false) },
        { "no monitor known: as it was", new(5000, 5000, 1280, 720, false), [], new(5000, 5000, 1280, 720, false) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_remembered_window_is_brought_wholly_onto_a_monitor_there_is_now(string because, WindowPlacement wanted, ScreenRect[] monitors, WindowPlacement expected)
    {
        var fitted = ScreenFit.Into(wanted, monitors, 640, 360);
        // Comparing inside Assert.True lets the failure message name the case.
        Assert.True(fitted == expected, $"{because}: {fitted}, not {expected}");
    }
}
