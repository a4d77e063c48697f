using Velmora.Server.Modules;

namespace Velmora.Server.Hosting;

/// <summary>Answers 200 once the server listens, which it does only after its store is open.</summary>
public sealed class HealthModule : IServerModule
{
    public void AddServices(IServiceCollection services)
    {
    }

    public void MapEndpoints(IEndpointRouteBuilder endpoints) =>
        endpoints.MapGet("/v1/health", () => Results.Ok(new { status = "ok" }));
}
