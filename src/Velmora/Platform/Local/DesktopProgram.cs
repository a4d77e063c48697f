using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Platform.Local;

/// <summary>Starts one of the desktop's programs with its arguments handed over as they are, never through a shell.</summary>
internal static class DesktopProgram
{
    /// <summary>Starts the program without waiting for it; returns why it could not start, or null.</summary>
    public static string? TryStart(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            using var process = Process.Start(start);
            return process is null ? "it did not start" : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return e.Message;
        }
    }
}
