using StackExchange.Redis;
using Velmora.Boards.Storage;
using Velmora.Boards.Time;

namespace Velmora.Server.Redis;

/// <summary>The keeper's commands on the Redis store; a running server sees them at once, as it keeps nothing of its own.</summary>
public sealed class RedisKeeper : IKeeperStore
{
    private readonly ConnectionMultiplexer _redis;
    private readonly IDatabase _db;
    private readonly IBoardClock _clock;

    private RedisKeeper(ConnectionMultiplexer redis, IBoardClock clock)
    {
        _redis = redis;
        _db = redis.GetDatabase();
        _clock = clock;
    }

    public static async Task<RedisKeeper> ConnectAsync(string endpoint, int database, IBoardClock clock) =>
        new(await RedisConnection.OpenAsync(endpoint, database), clock);

    public async Task<IReadOnlyList<FlaggedPlayer>> FlaggedAsync()
    {
        var players = new List<FlaggedPlayer>();
        foreach (var member in await _db.SetMembersAsync(RedisKeys.Hidden))
        {
            var id = (long)member;
            // The set may hold a player shown again while one of their reports was hiding them on the boards.
            var values = await _db.HashGetAsync(RedisKeys.Player(id), ["name", "reason", "hidden"]);
            if (values[2] == 1)
            {
                players.Add(new FlaggedPlayer(id, values[0].ToString(), values[1].IsNullOrEmpty ? null : values[1].ToString()));
            }
        }

        return players.OrderBy(p => p.Id).ToArray();
    }

    public async Task<bool> SetHiddenAsync(long playerId, bool hidden)
    {
        if (!await _db.KeyExistsAsync(RedisKeys.Player(playerId)))
        {
            return false;
        }

        if (hidden)
        {
            await RedisVisibility.HideAsync(_db, playerId, reason: null, _clock.UtcNow);
        }
        else
        {
            await RedisVisibility.ShowAsync(_db, playerId, _clock.UtcNow);
        }

        return true;
    }

    public async ValueTask DisposeAsync() => await _redis.DisposeAsync();
}
