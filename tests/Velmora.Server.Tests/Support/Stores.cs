namespace Velmora.Server.Tests.Support;

/// <summary>Theory data: each store once.</summary>
public static class Stores
{
    public static TheoryData<StoreKind> Both => new() { StoreKind.Sqlite, StoreKind.Redis };
}
