namespace Velmora.Tests.Storage;

/// <summary>A test that stops a process at a chosen system call with strace: skipped, saying why, where there is none.</summary>
public sealed class StraceFactAttribute : FactAttribute
{
    public const string Strace = "/usr/bin/strace";

    public StraceFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Strace))
        {
            Skip = $"Needs strace at {Strace} on Linux (apt-get install strace).";
        }
    }
}
