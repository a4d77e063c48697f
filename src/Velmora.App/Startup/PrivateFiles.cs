namespace Velmora.App.Startup;

/// <summary>The player's files are theirs alone: the data folder is made with mode 0700.</summary>
public static class PrivateFiles
{
    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Makes the data folder when it is missing and checks the game can write in it.</summary>
    /// <exception cref="StartupFailure">It is a file, cannot be made or cannot be written.</exception>
    public static void PrepareFolder(string folder)
    {
        if (File.Exists(folder))
        {
            throw new StartupFailure($"The data folder {folder} is a file, not a folder; move it away or choose another with --data-dir.");
        }

        try
        {
            if (OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(folder);
            }
            else
            {
                Directory.CreateDirectory(folder, FolderMode);
            }

            // A folder that cannot be written fails here, before the lock, the log or the store need it.
            var probe = Path.Combine(folder, $".velmora-write-test-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupFailure($"The data folder {folder} cannot be written: {e.Message}");
        }
    }
}
