/*
 * Starts three cluster nodes, gives each a third of the slots, introduces them to one another and
 * returns only when each reports the cluster as ok. StartAsync owns the nodes until then and stops
 * them if any step fails; afterwards the caller must dispose the cluster.
 */
using StackExchange.Redis;

namespace Velmora.Server.Tests.Support;

/// <summary>
/// A Redis Cluster of three primaries on loopback ports, no replicas, its 16,384 slots split in
/// three; stopped when disposed.
/// </summary>
public sealed class RedisCluster : IDisposable
{
    private const int Slots = 16_384;
    private readonly List<ClusterNode> _nodes = [];

    private RedisCluster()
    {
    }

    /// <summary>Where a client finds the cluster: any of its nodes.</summary>
    public string Endpoint => "127.0.0.1:" + _nodes[0].Port;

    public static async Task<RedisCluster> StartAsync()
    {
        var cluster = new RedisCluster();
        try
        {
            for (var i = 0; i < 3; i++)
            {
                // A node is listed as soon as it has started, so Dispose reaches it if a later one
                // fails. The next port is looked for only after that, when this one is already in
                // use.
                cluster._nodes.Add(ClusterNode.Start(ClusterNode.FreePort()));
            }

            await cluster.JoinAsync();
            return cluster;
        }
        catch
        {
            // This also runs when ClusterNode.Start skips the test, since a skip is thrown as an
            // exception.
            cluster.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        foreach (var node in _nodes)
        {
            node.Dispose();
        }
    }

    private async Task JoinAsync()
    {
        var admins = new List<ConnectionMultiplexer>();
        try
        {
            for (var i = 0; i < _nodes.Count; i++)
            {
                var admin = await ConnectionMultiplexer.ConnectAsync($"127.0.0.1:{_nodes[i].Port},allowAdmin=true");
                admins.Add(admin);
                var server = admin.GetServer("127.0.0.1", _nodes[i].Port);
                // Both ends are inclusive. Multiplying before dividing leaves no gap: 0 to 5460,
                // 5461 to 10921 and 10922 to 16383.
                await server.ExecuteAsync("CLUSTER", "ADDSLOTSRANGE", i * Slots / _nodes.Count, ((i + 1) * Slots / _nodes.Count) - 1);
                if (i > 0)
                {
                    // Meeting the first node is enough, as the nodes pass on whom they know.
                    await server.ExecuteAsync("CLUSTER", "MEET", "127.0.0.1", _nodes[0].Port);
                }
            }

            // Bounded: the nodes learn of each other over their cluster bus within a second or two.
            for (var tries = 0; tries < 200; tries++)
            {
                // Every node is asked, because each has its own view of the cluster and one may be
                // ready before the others.
                var states = await Task.WhenAll(admins.Select((a, i) => a.GetServer("127.0.0.1", _nodes[i].Port).ExecuteAsync("CLUSTER", "INFO")));
                if (states.All(info => info.ToString().Contains("cluster_state:ok", StringComparison.Ordinal)))
                {
                    return;
                }

                await Task.Delay(50);
            }

            throw new TimeoutException("The three cluster nodes did not agree on the slots within 10 s.");
        }
        finally
        {
            foreach (var admin in admins)
            {
                await admin.DisposeAsync();
            }
        }
    }
}
