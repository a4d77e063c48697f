namespace Velmora.Server.Modules;

/// <summary>
/// One part of the server (accounts, boards, and later the daily table): the services it needs
/// and the addresses it answers. Parts meet only through the store and the shared services.
/// </summary>
public interface IServerModule
{
    void AddServices(IServiceCollection services);

    void MapEndpoints(IEndpointRouteBuilder endpoints);
}
