using System.Collections.Concurrent;

namespace Velmora.Server.Redis;

/// <summary>
/// The latest values this server last saw of recent players, so that their next report is judged
/// here and kept in one round trip. Another server's report moves the hash's version, and the
/// script then answers the hash as it stands. Past its size the cache starts afresh: a player it
/// forgot costs one more round trip, never a wrong judgement.
/// </summary>
internal sealed class LatestCache
{
    private const int Capacity = 65_536;

    private readonly ConcurrentDictionary<long, LatestSeen> _players = new();
    private int _size;

    public LatestSeen? Find(long player) => _players.GetValueOrDefault(player);

    public void Keep(long player, LatestSeen seen)
    {
        if (!_players.ContainsKey(player) && Interlocked.Increment(ref _size) > Capacity)
        {
            _players.Clear();
            Interlocked.Exchange(ref _size, 1);
        }

        _players[player] = seen;
    }
}
