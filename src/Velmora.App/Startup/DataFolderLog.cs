using Velmora.Engine.Diagnostics;

namespace Velmora.App.Startup;

/// <summary>The log in the data folder, opened only where it is a file of the game's own: never a folder, never a link.</summary>
public static class DataFolderLog
{
    /// <exception cref="StartupFailure">The log is a folder or a link, or cannot be opened.</exception>
    public static RollingFileLog Open(string folder)
    {
        var path = Path.Combine(folder, RollingFileLog.FileName);
        if (Directory.Exists(path))
        {
            throw new StartupFailure($"The log {path} is a folder, not a file; move it away or choose another data folder with --data-dir.");
        }

        try
        {
            return new RollingFileLog(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A link in its place is refused as the file opens, so the game never appends to what it points to.
            throw new StartupFailure($"The log {path} cannot be opened: {e.Message}");
        }
    }
}
