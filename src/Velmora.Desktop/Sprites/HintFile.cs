namespace Velmora.Desktop.Sprites;

/// <summary>
/// A small file of names, one a line, that the picture cache's folder keeps as a hint for the
/// next run. It is replaced whole, so it is never half written; one that cannot be read or
/// written is as good as none.
/// </summary>
internal static class HintFile
{
    public static string[] Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllLines(path) : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    public static void Write(string path, IEnumerable<string> names)
    {
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            File.WriteAllLines(temporary, names);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only a hint: the next run does without it.
        }
    }
}
