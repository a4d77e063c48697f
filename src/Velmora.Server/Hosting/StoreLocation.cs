using System.Globalization;

namespace Velmora.Server.Hosting;

/// <summary>Where the server keeps its boards: an SQLite file, or a Redis server (and one of its numbered databases, 0 unless a path names another).</summary>
public sealed record StoreLocation(string? SqlitePath, string? RedisEndpoint, int RedisDatabase = 0)
{
    /// <summary>The store that <paramref name="text"/> names ("sqlite:PATH" or "redis://HOST:PORT"), or null.</summary>
    public static StoreLocation? Parse(string text)
    {
        if (text.StartsWith("sqlite:", StringComparison.Ordinal) && text.Length > "sqlite:".Length)
        {
            return new StoreLocation(Path.GetFullPath(text["sqlite:".Length..]), null);
        }

        if (text.StartsWith("redis://", StringComparison.Ordinal)
            && Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Port > 0 && uri.UserInfo.Length == 0 && uri.Query.Length == 0
            && Database(uri.AbsolutePath) is { } database)
        {
            return new StoreLocation(null, uri.Host + ":" + uri.Port.ToString(CultureInfo.InvariantCulture), database);
        }

        return null;
    }

    /// <summary>The embedded store in the server's data folder: $XDG_DATA_HOME/velmora-server, else ~/.local/share/velmora-server.</summary>
    public static StoreLocation Default()
    {
        var data = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(data))
        {
            data = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }

        return new StoreLocation(Path.Combine(data, "velmora-server", "boards.db"), null);
    }

    private static int? Database(string path) =>
        path == "/" ? 0
        : int.TryParse(path.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number < 16 ? number
        : null;

    public override string ToString() => SqlitePath is not null ? "sqlite:" + SqlitePath : "redis://" + RedisEndpoint + "/" + RedisDatabase.ToString(CultureInfo.InvariantCulture);
}
