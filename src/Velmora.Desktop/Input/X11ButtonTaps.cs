using System.Numerics;
using System.Runtime.InteropServices;

namespace Velmora.Desktop.Input;

/// <summary>
/// Counts the left button's press-and-release pairs as the X server reports them, on a
/// connection of its own. The window's events are read once per frame and only tell whether
/// the button is down; a tap whose press and release both come between two reads leaves no
/// trace there, but it does here. The window's last known pointer may also lag behind a pointer
/// that jumped just before the tap, so the pointer is asked for where it is as the taps are
/// read. Without an X server (or its input extension) it counts nothing.
/// </summary>
internal sealed partial class X11ButtonTaps : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;

    // Offsets in the 64-bit layouts of XGenericEventCookie and XIRawEvent.
    private const int CookieExtension = 32;
    private const int CookieEventType = 36;
    private const int CookieData = 48;
    private const int RawEventDetail = 56;
    private const int EventSize = 192;

    private readonly IntPtr _display;
    private readonly int _opcode;
    private readonly IntPtr _event = Marshal.AllocHGlobal(EventSize);
    private bool _pressed;

    private X11ButtonTaps(IntPtr display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    /// <summary>Listens to the X server of the session, or returns null where there is none.</summary>
    public static X11ButtonTaps? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        try
        {
            var display = Native.XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return null;
            }

            if (Native.XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0 || !SelectRawButtons(display))
            {
                Native.XCloseDisplay(display);
                return null;
            }

            return new X11ButtonTaps(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// The taps completed since the last call (pairs whose release has come) and, when there are
    /// any, where the pointer stands from <paramref name="windowOrigin"/> (the window's top left
    /// on the screen), or null if the server cannot say.
    /// </summary>
    public (int Taps, Vector2? Pointer) TakeTaps(Vector2 windowOrigin)
    {
        var taps = CountTaps();
        if (taps == 0 || Native.XQueryPointer(_display, Native.XDefaultRootWindow(_display), out _, out _, out var x, out var y, out _, out _, out _) == 0)
        {
            return (taps, null);
        }

        return (taps, new Vector2(x, y) - windowOrigin);
    }

    private int CountTaps()
    {
        var taps = 0;
        while (Native.XPending(_display) > 0)
        {
            Native.XNextEvent(_display, _event);
            if (Marshal.ReadInt32(_event) != GenericEvent || Marshal.ReadInt32(_event, CookieExtension) != _opcode || Native.XGetEventData(_display, _event) == 0)
            {
                continue;
            }

            var type = Marshal.ReadInt32(_event, CookieEventType);
            var data = Marshal.ReadIntPtr(_event, CookieData);
            if (Marshal.ReadInt32(data, RawEventDetail) == LeftButton)
            {
                taps += type == RawButtonRelease && _pressed ? 1 : 0;
                _pressed = type == RawButtonPress;
            }

            Native.XFreeEventData(_display, _event);
        }

        return taps;
    }

    public void Dispose()
    {
        Native.XCloseDisplay(_display);
        Marshal.FreeHGlobal(_event);
    }

    private static bool SelectRawButtons(IntPtr display)
    {
        // An XIEventMask for every master device, with the bits of the raw press and release set.
        var bits = new byte[4];
        bits[RawButtonPress / 8] |= 1 << (RawButtonPress % 8);
        bits[RawButtonRelease / 8] |= 1 << (RawButtonRelease % 8);
        var bitsHandle = GCHandle.Alloc(bits, GCHandleType.Pinned);
        try
        {
            var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = bits.Length, Mask = bitsHandle.AddrOfPinnedObject() };
            var selected = Native.XISelectEvents(display, Native.XDefaultRootWindow(display), ref mask, 1) == 0;
            Native.XFlush(display);
            return selected;
        }
        finally
        {
            bitsHandle.Free();
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public IntPtr Mask;
    }

    private static partial class Native
    {
        private const string X11 = "libX11.so.6";
        private const string Xi = "libXi.so.6";

        [LibraryImport(X11)]
        public static partial IntPtr XOpenDisplay(IntPtr name);

        [LibraryImport(X11)]
        public static partial int XCloseDisplay(IntPtr display);

        [LibraryImport(X11)]
        public static partial IntPtr XDefaultRootWindow(IntPtr display);

        [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

        [LibraryImport(X11)]
        public static partial int XPending(IntPtr display);

        [LibraryImport(X11)]
        public static partial int XNextEvent(IntPtr display, IntPtr xevent);

        [LibraryImport(X11)]
        public static partial int XGetEventData(IntPtr display, IntPtr cookie);

        [LibraryImport(X11)]
        public static partial void XFreeEventData(IntPtr display, IntPtr cookie);

        [LibraryImport(X11)]
        public static partial int XFlush(IntPtr display);

        [LibraryImport(X11)]
        public static partial int XQueryPointer(IntPtr display, IntPtr window, out IntPtr root, out IntPtr child, out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);

        [LibraryImport(Xi)]
        public static partial int XISelectEvents(IntPtr display, IntPtr window, ref EventMask masks, int count);
    }
}
