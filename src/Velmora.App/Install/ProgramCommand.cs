namespace Velmora.App.Install;

/// <summary>How the desktop starts this very program again: its own launcher, or the .NET host with the program's file.</summary>
public static class ProgramCommand
{
    public static IReadOnlyList<string> OfThisProcess() =>
        Of(Environment.ProcessPath ?? "dotnet", Path.Combine(AppContext.BaseDirectory, "velmora.dll"));

    /// <summary>The command for a process started from <paramref name="processPath"/>; <paramref name="programFile"/> is what the .NET host was given.</summary>
    public static IReadOnlyList<string> Of(string processPath, string programFile) =>
        Path.GetFileNameWithoutExtension(processPath) == "dotnet" ? [processPath, programFile] : [processPath];
}
