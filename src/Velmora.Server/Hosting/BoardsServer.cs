using Velmora.Boards.Time;
using Velmora.Server.Accounts;
using Velmora.Server.Auth;
using Velmora.Server.Boards;
using Velmora.Server.Daily;
using Velmora.Server.Keeper;
using Velmora.Server.Modules;
using Velmora.Server.Problems;

namespace Velmora.Server.Hosting;

/// <summary>Puts the server together: the store, the modules, the limits, and the answers to what goes wrong.</summary>
public static class BoardsServer
{
    /// <summary>The parts of the server, each beside the others.</summary>
    public static IReadOnlyList<IServerModule> Modules { get; } = [new HealthModule(), new AccountsModule(), new BoardsModule(), new DailyModule()];

    /// <summary>Opens the store and builds the server; it listens once started.</summary>
    public static async Task<WebApplication> BuildAsync(ServerOptions options, IBoardClock clock)
    {
        var store = await StoreFactory.OpenAsync(options.Store, clock);
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = [], ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseUrls(options.Urls);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = JsonBody.Largest;
            kestrel.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
        });
        builder.Logging.ClearProviders();
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true);
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);

        var services = builder.Services;
        var sessions = new SessionRegistry(clock);
        services.AddSingleton(store);
        services.AddSingleton(clock);
        services.AddSingleton(sessions);
        services.AddSingleton(new SecretHasher(ServerKey.Load(options.Settings)));
        services.AddSingleton<SignedRequest>();
        services.AddHostedService<KeeperWatch>();
        services.AddProblemDetails();
        RateLimits.Add(services, options.Settings, sessions);
        foreach (var module in Modules)
        {
            module.AddServices(services);
        }

        var app = builder.Build();
        app.UseExceptionHandler(new ExceptionHandlerOptions { StatusCodeSelector = Status });
        app.UseStatusCodePages();
        app.UseRateLimiter();
        app.UseBodyLimit();
        foreach (var module in Modules)
        {
            module.MapEndpoints(app);
        }

        app.Lifetime.ApplicationStopped.Register(() => store.DisposeAsync().AsTask().GetAwaiter().GetResult());
        return app;
    }

    // A request the framework could not read is the client's fault; anything else is ours.
    private static int Status(Exception error) =>
        error is BadHttpRequestException bad ? bad.StatusCode : StatusCodes.Status500InternalServerError;
}
