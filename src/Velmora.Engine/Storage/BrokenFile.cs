using System.Globalization;

namespace Velmora.Engine.Storage;

/// <summary>Renames an unreadable database file, with its journal companions, out of the way.</summary>
internal static class BrokenFile
{
    private static readonly string[] Companions = { "-wal", "-shm" };

    /// <summary>Moves the file to "NAME.broken-TIMESTAMP" and returns that path.</summary>
    public static string MoveAside(string path)
    {
        // Named in the Gregorian calendar whatever the player's locale, so the files sort by time.
        var aside = FreeName(string.Create(CultureInfo.InvariantCulture, $"{path}.broken-{DateTime.Now:yyyyMMdd-HHmmss}"));
        File.Move(path, aside);
        foreach (var suffix in Companions)
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, aside + suffix);
            }
        }

        return aside;
    }

    // Two breaks within one second must not overwrite the first rescued file.
    private static string FreeName(string stem)
    {
        var name = stem;
        for (var n = 1; File.Exists(name); n++)
        {
            name = $"{stem}-{n}";
        }

        return name;
    }
}
