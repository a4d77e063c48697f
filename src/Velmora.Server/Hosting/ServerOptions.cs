namespace Velmora.Server.Hosting;

/// <summary>What the server is started with: where it listens, its store and its settings.</summary>
public sealed record ServerOptions(string Urls, StoreLocation Store, ServerSettings Settings)
{
    public const string DefaultUrls = "http://127.0.0.1:5080";
}
