namespace Velmora.Server.Tests.Support;

/// <summary>The two stores every server test runs against.</summary>
public enum StoreKind
{
    Sqlite,
    Redis,
}
