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
    private const string LibC = "libc.so.6";
    private const string ComposeFile = "XCOMPOSEFILE";
    private const string NoComposeSequences = "/dev/null";
    private const int ConnectAttempts = 50;
    private static readonly TimeSpan ConnectPause = TimeSpan.FromMilliseconds(20);
    private static bool _composeFileSet;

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
            var display = Connect();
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
    /// A connection to the display, open until it is disposed; null where the display cannot be
    /// reached. Open a window only while one is held: turned away by the display, the window library
    /// goes on drawing through the graphics driver of the window before, unloaded as that one
    /// closed, and the process crashes. An X server left without clients (a window just closed)
    /// starts afresh and turns connections away for a moment, so it is tried again a few times;
    /// while a connection is held it stays up.
    /// </summary>
    internal static IDisposable? Hold()
    {
        try
        {
            var display = Connect();
            return display == IntPtr.Zero ? null : new Held(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Readies the process for the game's window; call before other threads start. X sets up its
    /// own locks, so that more than one thread may talk to the display (each on a connection of
    /// its own). The input method gets an empty table of compose sequences: the game reads keys,
    /// never typed text, and the locale's table takes the window library tens of milliseconds to
    /// read (a compose file the player chose is left alone). <see cref="WindowOpened"/> takes the
    /// table back. Does nothing without X.
    /// </summary>
    public static void PrepareForWindow()
    {
        WithLibrary(() =>
        {
            if (GetEnvironment(ComposeFile) == IntPtr.Zero)
            {
                _composeFileSet = SetEnvironment(ComposeFile, NoComposeSequences, overwrite: 0) == 0;
            }
        });
        WithLibrary(() => _ = XInitThreads());
    }

    /// <summary>Once the window is open (or failed to): the programs the game starts see the player's own compose table again.</summary>
    public static void WindowOpened()
    {
        if (_composeFileSet)
        {
            _composeFileSet = false;
            _ = UnsetEnvironment(ComposeFile);
        }
    }

    // A server starting afresh is back within a moment; one that is not there fails every try.
    private static IntPtr Connect()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return IntPtr.Zero;
        }

        var display = XOpenDisplay(null);
        for (var attempt = 1; display == IntPtr.Zero && attempt < ConnectAttempts; attempt++)
        {
            Thread.Sleep(ConnectPause);
            display = XOpenDisplay(null);
        }

        return display;
    }

    private static void WithLibrary(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No X, or a C library of another name: nothing to prepare there.
        }
    }

    [LibraryImport(LibC, EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr GetEnvironment(string name);

    [LibraryImport(LibC, EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    [LibraryImport(LibC, EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnvironment(string name);

    [LibraryImport(X11)]
    private static partial int XInitThreads();

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);

    private sealed class Held(IntPtr display) : IDisposable
    {
        public void Dispose() => _ = XCloseDisplay(display);
    }
}
