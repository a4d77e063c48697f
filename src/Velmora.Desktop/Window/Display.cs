using System.Runtime.InteropServices;

namespace Velmora.Desktop.Window;

/// <summary>
/// Whether a window can open here. The window library crashes the process when it is asked for a
/// window without a display it can reach, so the display is tried first, through X itself.
/// </summary>
public static partial class Display
{
    private const string X11 = "libX11.so.6";

    /// <summary>Null when a window can open; else why not, in words for the player.</summary>
    public static string? WhyNoWindow()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            return "there is no display to open the window on (DISPLAY is not set)";
        }

        try
        {
            var display = XOpenDisplay(null);
            if (display == IntPtr.Zero)
            {
                return $"the display {name} cannot be reached";
            }

            _ = XCloseDisplay(display);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X11 library to open a window with is not installed";
        }
    }

    /// <summary>
    /// Sets up X's own locks, so that more than one thread may talk to the display (each on a
    /// connection of its own); call before a second thread opens one. Does nothing without X.
    /// </summary>
    public static void AllowThreads()
    {
        try
        {
            _ = XInitThreads();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No X: no window and no second connection either.
        }
    }

    [LibraryImport(X11)]
    private static partial int XInitThreads();

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}
