namespace Velmora.Desktop.Window;

/// <summary>
/// Brings a remembered window onto the monitors there are now: onto the monitor it overlaps most
/// (the first, if it overlaps none), no larger than that monitor and wholly inside it.
/// </summary>
public static class ScreenFit
{
    public static WindowPlacement Into(WindowPlacement wanted, IReadOnlyList<ScreenRect> monitors, int minWidth, int minHeight)
    {
        if (monitors.Count == 0)
        {
            return wanted;
        }

        var window = new ScreenRect(wanted.X, wanted.Y, wanted.Width, wanted.Height);
        var monitor = monitors[0];
        for (var i = 1; i < monitors.Count; i++)
        {
            if (monitors[i].Overlap(window) > monitor.Overlap(window))
            {
                monitor = monitors[i];
            }
        }

        var width = Math.Clamp(wanted.Width, Math.Min(minWidth, monitor.Width), monitor.Width);
        var height = Math.Clamp(wanted.Height, Math.Min(minHeight, monitor.Height), monitor.Height);
        var x = Math.Clamp(wanted.X, monitor.X, monitor.X + monitor.Width - width);
        var y = Math.Clamp(wanted.Y, monitor.Y, monitor.Y + monitor.Height - height);
        return wanted with { X = x, Y = y, Width = width, Height = height };
    }
}
