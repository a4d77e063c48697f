using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using StackExchange.Redis;
using Velmora.Boards.Storage;
using Velmora.Server.Hosting;

namespace Velmora.Boards.Testing;

/// <summary>
/// The real server program, started in this process on a free loopback port over a fresh store
/// of the given kind, with a clock the test moves. Start it again over the same store to see what
/// survives a restart.
/// </summary>
public sealed class TestServer : IAsyncDisposable
{
    public static readonly byte[] Key = "a test key, never a real server's"u8.ToArray();

    private readonly WebApplication _app;
    private readonly Action _release;
    private bool _stopped;

    private TestServer(WebApplication app, StoreLocation store, ManualBoardClock clock, Action release)
    {
        _app = app;
        _release = release;
        Store = store;
        Clock = clock;
        Address = new Uri(app.Urls.First());
    }

    public Uri Address { get; }

    public StoreLocation Store { get; }

    public ManualBoardClock Clock { get; }

    /// <summary>The store the running server uses, for filling it fast.</summary>
    public IBoardStore BoardStore => _app.Services.GetRequiredService<IBoardStore>();

    public static ServerSettings Settings(int playerRate = 100_000, int addressRate = 100_000) => new(Key, null, playerRate, addressRate);

    public static async Task<TestServer> StartAsync(StoreKind kind, ServerSettings? settings = null)
    {
        var (store, release) = await NewStoreAsync(kind);
        return await StartAsync(store, new ManualBoardClock(), settings, release);
    }

    /// <summary>Starts a server over a store that already exists.</summary>
    public static async Task<TestServer> StartAsync(StoreLocation store, ManualBoardClock clock, ServerSettings? settings = null, Action? release = null)
    {
        var app = await BoardsServer.BuildAsync(new ServerOptions("http://127.0.0.1:0", store, settings ?? Settings()), clock);
        await app.StartAsync();
        return new TestServer(app, store, clock, release ?? (() => { }));
    }

    /// <summary>A new empty store: a file in a new folder, or an emptied Redis database.</summary>
    public static async Task<(StoreLocation Store, Action Release)> NewStoreAsync(StoreKind kind)
    {
        if (kind == StoreKind.Sqlite)
        {
            var folder = Directory.CreateTempSubdirectory("velmora-server-test-").FullName;
            return (new StoreLocation(Path.Combine(folder, "boards.db"), null), () => Directory.Delete(folder, recursive: true));
        }

        var endpoint = RedisHost.Require();
        var database = await RedisHost.TakeDatabaseAsync();
        await using (var redis = await ConnectionMultiplexer.ConnectAsync(endpoint + ",allowAdmin=true"))
        {
            await redis.GetDatabase(database).ExecuteAsync("FLUSHDB");
        }

        return (new StoreLocation(null, endpoint, database), () => RedisHost.ReturnDatabase(database));
    }

    public HttpClient Http() => new() { BaseAddress = Address };

    /// <summary>Stops the server and keeps its store, for a restart; a server stopped already stays so.</summary>
    public async Task StopAsync()
    {
        if (_stopped)
        {
            return;
        }

        _stopped = true;
        await _app.StopAsync();
        await _app.DisposeAsync();
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        _release();
    }
}
