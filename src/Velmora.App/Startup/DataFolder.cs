namespace Velmora.App.Startup;

/// <summary>The player's data folder: the store and the log live there.</summary>
public static class DataFolder
{
    public const string StoreFileName = "velmora.db";

    /// <summary>--data-dir when given, else $XDG_DATA_HOME/velmora, else ~/.local/share/velmora.</summary>
    public static string Resolve(string? dataDir, Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(dataDir))
        {
            return Path.GetFullPath(dataDir);
        }

        return Path.Combine(DataHome(environment), "velmora");
    }

    /// <summary>The user's data folder of the desktop, which every program shares: $XDG_DATA_HOME when it is a full path, else ~/.local/share.</summary>
    public static string DataHome(Func<string, string?> environment)
    {
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
        {
            return xdg;
        }

        var home = environment("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share");
    }
}
