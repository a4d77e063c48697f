using System.Diagnostics;

namespace Velmora.Tests.Startup;

/// <summary>The real velmora program in a process of its own, as a player would start it.</summary>
internal static class VelmoraProcess
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The velmora program the tests run.</summary>
    public static string Program => Path.Combine(AppContext.BaseDirectory, "velmora");

    /// <summary>Starts velmora with <paramref name="args"/>; without <paramref name="display"/> it runs with no display at all.</summary>
    public static Process Start(bool display, params string[] args) => Start(Program, display, args);

    /// <summary>Runs velmora to its end: its exit code and what it wrote.</summary>
    public static (int Exit, string Output, string Error) Run(bool display, params string[] args) => Run(Start(display, args), args);

    /// <summary>Runs <paramref name="program"/>, such as a tool that runs velmora, with no display, to its end.</summary>
    public static (int Exit, string Output, string Error) Run(string program, string[] args) => Run(Start(program, false, args), args);

    private static Process Start(string program, bool display, string[] args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        if (!display)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }

        return Process.Start(start)!;
    }

    private static (int Exit, string Output, string Error) Run(Process started, string[] args)
    {
        using var process = started;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"velmora {string.Join(' ', args)} did not end.");
        }

        return (process.ExitCode, output.Result, error.Result);
    }
}
