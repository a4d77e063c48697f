using StackExchange.Redis;

namespace Velmora.Server.Redis;

/// <summary>
/// Connects to a database of the Redis at an endpoint, one primary or any node of a cluster (the
/// client finds the others), failing at once when none answers.
/// </summary>
public static class RedisConnection
{
    /// <exception cref="RedisConnectionException">No Redis answers at <paramref name="endpoint"/>, or it is a cluster and the database is not 0.</exception>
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
        if (database != 0 && redis.GetServers().Any(server => server.ServerType == ServerType.Cluster))
        {
            await redis.DisposeAsync();
            throw new RedisConnectionException(ConnectionFailureType.UnableToConnect, CommandFlags.None,
                "it is a Redis cluster, which has only database 0.", null, CommandStatus.Unknown);
        }

        return redis;
    }
}
