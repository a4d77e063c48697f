using System.Runtime.InteropServices;

namespace Velmora.Desktop.Window;

/// <summary>
/// Whether a window can open here, and the process made ready for it. The window library crashes
/// the process when it is asked for a window without a display it can reach, so the display is
/// tried first, through X itself.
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
    /// Readies the process for the game's window; call before other threads start. X sets up its
    /// own locks, so that more than one thread may talk to the display (each on a connection of
    /// its own). The input method gets an empty table of compose sequences: the game reads keys,
    /// never typed text, and the locale's table takes the window library tens of milliseconds to
    /// read (a compose file the player chose is left alone). Does nothing without X.
    /// </summary>
    public static void PrepareForWindow()
    {
        try
        {
            _ = SetEnvironment("XCOMPOSEFILE", "/dev/null", overwrite: 0);
            _ = XInitThreads();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No X (or no C library of that name): no window to prepare.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    [LibraryImport(X11)]
    private static partial int XInitThreads();

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}
