using Velmora.Engine.Storage;

namespace Velmora.App.Startup;

/// <summary>
/// One game per data folder: an exclusive lock on "velmora.lock", held for the life of the
/// process, never through a link planted at its path. The system releases it when the process ends however it ends, so a killed game
/// never leaves the folder locked.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "velmora.lock";

    // What a file locked by another process reports: EWOULDBLOCK on Linux, a sharing violation on Windows.
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);

    private readonly FileStream _file;

    private FolderLock(FileStream file)
    {
        _file = file;
    }

    /// <summary>Takes the folder's lock.</summary>
    /// <exception cref="StartupFailure">Another process holds it, or the lock file cannot be made.</exception>
    public static FolderLock Take(string folder) => TryTake(folder)
        ?? throw new StartupFailure($"Velmora is already running with the data folder {folder}; close it first or choose another folder with --data-dir.");

    /// <summary>Takes the folder's lock; null while another process holds it.</summary>
    /// <exception cref="StartupFailure">The lock file cannot be made at all.</exception>
    private static FolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new FolderLock(LinkFreeFile.OpenLocked(path));
        }
        catch (IOException e) when (e.HResult is WouldBlock or SharingViolation)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupFailure($"The lock file {path} cannot be made: {e.Message}");
        }
    }

    public void Dispose() => _file.Dispose();
}
