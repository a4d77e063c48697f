using StackExchange.Redis;

namespace Velmora.Server.Redis;

/// <summary>Connects to a database of the Redis at an endpoint, failing at once when none answers or it is a cluster.</summary>
public static class RedisConnection
{
    /// <exception cref="RedisConnectionException">No Redis answers at <paramref name="endpoint"/>, or it is a cluster.</exception>
    public static async Task<ConnectionMultiplexer> OpenAsync(string endpoint, int database)
    {
        var redis = await ConnectionMultiplexer.ConnectAsync(new ConfigurationOptions
        {
            EndPoints = { endpoint },
            AbortOnConnectFail = true,
            ConnectTimeout = 5000,
            ClientName = "velmora-server",
            DefaultDatabase = database,
        });
        if (redis.GetServers().Any(server => server.ServerType == ServerType.Cluster))
        {
            // A report's script spans the player's keys and the board's sets, which a cluster keeps in different slots.
            await redis.DisposeAsync();
            throw new RedisConnectionException(ConnectionFailureType.UnableToConnect, CommandFlags.None,
                "it is a Redis cluster; the boards need one Redis primary (replicas may follow it).", null, CommandStatus.Unknown);
        }

        return redis;
    }
}
