using System.Collections.Concurrent;

namespace Velmora.Server.Redis;

/// <summary>
/// The players this server saw recently, as their hashes last stood, so that their next report is
/// judged here and kept in one round trip. Another server's report or the keeper's hiding moves
/// the hashes' version, and the script then answers them as they stand. Past its size (a few
/// KB a player at most) the cache starts afresh: a player it forgot costs one more round trip,
/// never a wrong judgement.
/// </summary>
internal sealed class SeenPlayers
{
    private const int Capacity = 32_768;

    private readonly ConcurrentDictionary<long, PlayerSeen> _players = new();
    private int _size;

    public PlayerSeen? Find(long player) => _players.GetValueOrDefault(player);

    public void Keep(long player, PlayerSeen seen)
    {
        if (!_players.ContainsKey(player) && Interlocked.Increment(ref _size) > Capacity)
        {
            _players.Clear();
            Interlocked.Exchange(ref _size, 1);
        }

        _players[player] = seen;
    }
}
