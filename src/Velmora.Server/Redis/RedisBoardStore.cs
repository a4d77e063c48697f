using StackExchange.Redis;
using Velmora.Boards.Catalog;
using Velmora.Boards.Paging;
using Velmora.Boards.Storage;
using Velmora.Boards.Time;

namespace Velmora.Server.Redis;

/// <summary>
/// The board store on Redis: accounts in hashes, each board, span and period a sorted set whose
/// ZADD GT keeps a player's best, ranks from ZREVRANK and pages from ZREVRANGE. A player's reports
/// are judged one at a time on this server.
/// </summary>
public sealed class RedisBoardStore : IBoardStore
{
    private readonly ConnectionMultiplexer _redis;
    private readonly IDatabase _db;
    private readonly PlayerLocks _locks = new();

    private RedisBoardStore(ConnectionMultiplexer redis)
    {
        _redis = redis;
        _db = redis.GetDatabase();
    }

    /// <exception cref="RedisConnectionException">No Redis answers at <paramref name="endpoint"/>.</exception>
    public static async Task<RedisBoardStore> ConnectAsync(string endpoint, int database) =>
        new(await RedisConnection.OpenAsync(endpoint, database));

    public async Task<PlayerAccount?> CreatePlayerAsync(string name, byte[] secretHash, DateTimeOffset at)
    {
        var id = await _db.StringIncrementAsync(RedisKeys.NextPlayer);
        if (!await _db.HashSetAsync(RedisKeys.Names, NameKey.Of(name), id, When.NotExists))
        {
            return null;
        }

        await Task.WhenAll(
            _db.HashSetAsync(RedisKeys.Player(id), [new("name", name), new("secret", secretHash), new("hidden", 0), new("created", at.ToUnixTimeMilliseconds())]),
            _db.HashSetAsync(RedisKeys.NamesById, id, name));
        return new PlayerAccount(id, name, secretHash, Hidden: false);
    }

    public async Task<PlayerAccount?> FindPlayerAsync(long playerId)
    {
        var values = await _db.HashGetAsync(RedisKeys.Player(playerId), ["name", "secret", "hidden"]);
        return values[0].IsNull || values[1].IsNull ? null : new PlayerAccount(playerId, values[0]!, (byte[])values[1]!, values[2] == 1);
    }

    public async Task<bool> RenameAsync(long playerId, string name)
    {
        var old = await _db.HashGetAsync(RedisKeys.Player(playerId), "name");
        if (old.IsNull)
        {
            return false;
        }

        var key = NameKey.Of(name);
        if (!await _db.HashSetAsync(RedisKeys.Names, key, playerId, When.NotExists)
            && await _db.HashGetAsync(RedisKeys.Names, key) != playerId)
        {
            return false;
        }

        if (NameKey.Of(old!) != key)
        {
            await _db.HashDeleteAsync(RedisKeys.Names, NameKey.Of(old!));
        }

        await Task.WhenAll(_db.HashSetAsync(RedisKeys.Player(playerId), "name", name), _db.HashSetAsync(RedisKeys.NamesById, playerId, name));
        return true;
    }

    public async Task<ReportOutcome> ReportAsync(ScoreReport report, IScoreCheck check)
    {
        using (await _locks.EnterAsync(report.PlayerId))
        {
            return await new RedisReport(_db, report).KeepAsync(check);
        }
    }

    public async Task<BoardPage> PageAroundAsync(Board board, BoardSpan span, long viewer, DateTimeOffset now) =>
        await new RedisPager(_db, board, Period.Of(span, now), viewer).ReadAsync(token: null);

    public async Task<BoardPage> PageAsync(PageToken token, long viewer) =>
        await new RedisPager(_db, token.Board, token.Period, viewer).ReadAsync(token);

    // Every change is in Redis the moment it is made: nothing to take up.
    public Task RefreshAsync() => Task.CompletedTask;

    public async ValueTask DisposeAsync() => await _redis.DisposeAsync();
}
