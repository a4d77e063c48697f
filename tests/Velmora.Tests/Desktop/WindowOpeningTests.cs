using System.Runtime.InteropServices;
using Velmora.Desktop;
using Velmora.Engine.Diagnostics;

namespace Velmora.Tests.Desktop;

/// <summary>
/// A window opens only on a display that takes it; one the display turns away is an error, never
/// a crash of the process (the window library would go on drawing through the driver of the
/// window before it, unloaded by then).
/// </summary>
[Collection(OneAtATime.Name)]
public sealed partial class WindowOpeningTests
{
    [WindowFact]
    public void Windows_opened_one_after_another_each_open()
    {
        // On a display with no other client, such as the tests', the X server starts afresh as
        // each window closes and turns away whoever connects meanwhile.
        for (var i = 0; i < 10; i++)
        {
            using var session = DesktopHost.Open(TinyScene.Create(new CapturedLog()), new DesktopOptions());
            session.RunFrame(1f / 60f);
        }
    }

    [WindowFact]
    public void A_display_that_cannot_be_reached_is_an_error_and_the_next_window_opens()
    {
        using (var session = DesktopHost.Open(TinyScene.Create(new CapturedLog()), new DesktopOptions()))
        {
            session.RunFrame(1f / 60f);
        }

        var display = Marshal.PtrToStringUTF8(GetEnvironment("DISPLAY"))!;
        _ = SetEnvironment("DISPLAY", UnusedDisplay(), overwrite: 1);
        try
        {
            var refused = Assert.Throws<InvalidOperationException>(() => DesktopHost.Open(TinyScene.Create(new CapturedLog()), new DesktopOptions()));
            Assert.Equal("The window could not be opened: the display cannot be reached.", refused.Message);
        }
        finally
        {
            _ = SetEnvironment("DISPLAY", display, overwrite: 1);
        }

        using var reopened = DesktopHost.Open(TinyScene.Create(new CapturedLog()), new DesktopOptions());
        reopened.RunFrame(1f / 60f);
    }

    // A display number no X server on this machine listens on.
    private static string UnusedDisplay() =>
        Enumerable.Range(4000, 100).Select(n => $":{n}").First(name => !File.Exists($"/tmp/.X11-unix/X{name[1..]}"));

    [LibraryImport("libc.so.6", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr GetEnvironment(string name);

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
