namespace Velmora.App.Startup;

/// <summary>The player's cache folder, where pictures painted once are kept for the next runs.</summary>
public static class CacheFolder
{
    /// <summary>$XDG_CACHE_HOME/velmora, else ~/.cache/velmora.</summary>
    public static string Resolve(Func<string, string?> environment)
    {
        var xdg = environment("XDG_CACHE_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "velmora");
        }

        var home = environment("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".cache", "velmora");
    }
}
