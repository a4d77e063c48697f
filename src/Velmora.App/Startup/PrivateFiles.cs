namespace Velmora.App.Startup;

/// <summary>The player's files are theirs alone: the data folder is made with mode 0700.</summary>
public static class PrivateFiles
{
    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private const UnixFileMode OthersWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    /// <summary>
    /// What to say of a data folder other users may write in, where they could put a file or a link
    /// in the game's place; null for a private one. The folder is kept as the player made it.
    /// </summary>
    public static string? WhyNotPrivate(string folder)
    {
        if (OperatingSystem.IsWindows() || (File.GetUnixFileMode(folder) & OthersWrite) == 0)
        {
            return null;
        }

        var mode = Convert.ToString((int)File.GetUnixFileMode(folder), 8);
        return $"The data folder {folder} can be written by other users (mode {mode}); make it yours alone with chmod 700.";
    }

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
            FreshFile.Create(probe).Dispose();
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupFailure($"The data folder {folder} cannot be written: {e.Message}");
        }
    }
}
