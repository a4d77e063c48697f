/*
 * Chooses between SQLite and Redis by whether the location has an SQLite path. The server and the
 * keeper's commands get different store types, but the same choice.
 */
using Velmora.Boards.Storage;
using Velmora.Boards.Storage.Sqlite;
using Velmora.Boards.Time;
using Velmora.Server.Redis;

namespace Velmora.Server.Hosting;

/// <summary>Opens the store a location names, for the server or for the keeper's commands.</summary>
public static class StoreFactory
{
    public static async Task<IBoardStore> OpenAsync(StoreLocation location, IBoardClock clock)
    {
        if (location.SqlitePath is { } path)
        {
            // SQLite creates a missing file but not its folder.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return SqliteBoardStore.Open(path, clock);
        }

        // StoreLocation's Parse and Default set either a path or an endpoint, so without a path
        // the endpoint is present.
        return await RedisBoardStore.ConnectAsync(location.RedisEndpoint!, location.RedisDatabase);
    }

    public static async Task<IKeeperStore> OpenKeeperAsync(StoreLocation location, IBoardClock clock)
    {
        if (location.SqlitePath is { } path)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return new SqliteKeeper(path);
        }

        return await RedisKeeper.ConnectAsync(location.RedisEndpoint!, location.RedisDatabase, clock);
    }
}
