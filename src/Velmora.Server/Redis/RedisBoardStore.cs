using StackExchange.Redis;
using Velmora.Boards.Catalog;
using Velmora.Boards.Daily.Storage;
using Velmora.Boards.Paging;
using Velmora.Boards.Storage;
using Velmora.Boards.Time;

namespace Velmora.Server.Redis;

/// <summary>
/// The board store on Redis: accounts in hashes, each board, span and period a sorted set whose
/// ZADD GT keeps a player's best, ranks from ZREVRANK and pages from ZREVRANGE. A player's reports
/// are judged one at a time on this server. Requests spread over a few connections, so that no
/// one connection's reader holds up the answers of all. The daily tables' records live beside them.
/// </summary>
public sealed class RedisBoardStore : IBoardStore
{
    private const int Connections = 4;

    private readonly SeenPlayers _seen = new();
    private readonly ConnectionMultiplexer[] _redis;
    private readonly IDatabase[] _databases;
    private readonly PlayerLocks _locks = new();
    private readonly RedisDailyStore _daily;
    private int _next;

    private RedisBoardStore(ConnectionMultiplexer[] redis)
    {
        _redis = redis;
        _databases = redis.Select(r => r.GetDatabase()).ToArray();
        _daily = new RedisDailyStore(() => Db);
    }

    /// <exception cref="RedisConnectionException">No Redis answers at <paramref name="endpoint"/>, or it is a cluster and the database is not 0.</exception>
    public static async Task<RedisBoardStore> ConnectAsync(string endpoint, int database) =>
        new(await Task.WhenAll(Enumerable.Range(0, Connections).Select(_ => RedisConnection.OpenAsync(endpoint, database))));

    private IDatabase Db => _databases[(int)((uint)Interlocked.Increment(ref _next) % Connections)];

    public async Task<PlayerAccount?> CreatePlayerAsync(string name, byte[] secretHash, DateTimeOffset at)
    {
        var id = await Db.StringIncrementAsync(RedisKeys.NextPlayer);
        if (!await Db.HashSetAsync(RedisKeys.Names, NameKey.Of(name), id, When.NotExists))
        {
            return null;
        }

        await Task.WhenAll(
            Db.HashSetAsync(RedisKeys.Player(id), [new("name", name), new("secret", secretHash), new("hidden", 0), new("created", at.ToUnixTimeMilliseconds())]),
            Db.HashSetAsync(RedisKeys.NamesById, id, name));
        return new PlayerAccount(id, name, secretHash, Hidden: false);
    }

    public async Task<PlayerAccount?> FindPlayerAsync(long playerId)
    {
        var values = await Db.HashGetAsync(RedisKeys.Player(playerId), ["name", "secret", "hidden"]);
        return values[0].IsNull || values[1].IsNull ? null : new PlayerAccount(playerId, values[0]!, (byte[])values[1]!, values[2] == 1);
    }

    public async Task<bool> RenameAsync(long playerId, string name)
    {
        var old = await Db.HashGetAsync(RedisKeys.Player(playerId), "name");
        if (old.IsNull)
        {
            return false;
        }

        var key = NameKey.Of(name);
        if (!await Db.HashSetAsync(RedisKeys.Names, key, playerId, When.NotExists)
            && await Db.HashGetAsync(RedisKeys.Names, key) != playerId)
        {
            return false;
        }

        if (NameKey.Of(old!) != key)
        {
            await Db.HashDeleteAsync(RedisKeys.Names, NameKey.Of(old!));
        }

        await Task.WhenAll(Db.HashSetAsync(RedisKeys.Player(playerId), "name", name), Db.HashSetAsync(RedisKeys.NamesById, playerId, name));
        return true;
    }

    public async Task<ReportOutcome> ReportAsync(ScoreReport report, IScoreCheck check)
    {
        using (await _locks.EnterAsync(report.PlayerId))
        {
            return await new RedisReport(Db, report, _seen).KeepAsync(check);
        }
    }

    public async Task<BoardPage> PageAroundAsync(Board board, BoardSpan span, long viewer, DateTimeOffset now) =>
        await new RedisPager(Db, board, Period.Of(span, now), viewer).ReadAsync(token: null);

    public async Task<BoardPage> PageAsync(PageToken token, long viewer) =>
        await new RedisPager(Db, token.Board, token.Period, viewer).ReadAsync(token);

    // Every change is in Redis the moment it is made: nothing to take up.
    public Task RefreshAsync() => Task.CompletedTask;

    public IDailyStore Daily => _daily;

    public async ValueTask DisposeAsync()
    {
        foreach (var redis in _redis)
        {
            await redis.DisposeAsync();
        }
    }
}
