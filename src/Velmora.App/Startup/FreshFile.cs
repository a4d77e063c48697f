namespace Velmora.App.Startup;

/// <summary>
/// Makes a file of the game's own: whatever stands at its path (a leftover, a planted link) is
/// removed, never followed, and the file is made new, so that a link put there meanwhile fails the
/// making instead of having its target written.
/// </summary>
public static class FreshFile
{
    /// <summary>Opens the new file for writing, readable and writable by the player alone.</summary>
    /// <exception cref="IOException">The path is a folder, or something was put there as the file was made.</exception>
    public static FileStream Create(string path)
    {
        // Deleting a link deletes the link itself, not what it points to.
        File.Delete(path);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }
}
