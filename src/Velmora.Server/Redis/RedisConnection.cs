using StackExchange.Redis;

namespace Velmora.Server.Redis;

/// <summary>Connects to a database of the Redis at an endpoint, failing at once when none answers.</summary>
public static class RedisConnection
{
    public static Task<ConnectionMultiplexer> OpenAsync(string endpoint, int database) =>
        ConnectionMultiplexer.ConnectAsync(new ConfigurationOptions
        {
            EndPoints = { endpoint },
            AbortOnConnectFail = true,
            ConnectTimeout = 5000,
            ClientName = "velmora-server",
            DefaultDatabase = database,
        });
}
