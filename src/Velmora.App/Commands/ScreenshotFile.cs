namespace Velmora.App.Commands;

/// <summary>Checks, before the window opens, that a screenshot can be written where it was asked for.</summary>
public static class ScreenshotFile
{
    /// <summary>Why the file cannot be written, or null when it can; a file made only to try it is removed again.</summary>
    public static string? WhyNotWritable(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            if (Directory.Exists(full))
            {
                return "it is a folder.";
            }

            // A mistyped folder is the player's to make, not the game's.
            if (Path.GetDirectoryName(full) is { Length: > 0 } folder && !Directory.Exists(folder))
            {
                return $"the folder {folder} does not exist.";
            }

            var existed = File.Exists(full);
            new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write).Dispose();
            if (!existed)
            {
                File.Delete(full);
            }

            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }
}
