namespace Velmora.Boards.Testing;

/// <summary>The two stores every server test runs against.</summary>
public enum StoreKind
{
    Sqlite,
    Redis,
}
