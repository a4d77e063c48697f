namespace Velmora.Tests.Platform;

/// <summary>A database file path in a fresh temporary folder, deleted with everything in it.</summary>
public sealed class TempDatabase : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-test-").FullName;

    public string Path => System.IO.Path.Combine(_folder, "velmora.db");

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
