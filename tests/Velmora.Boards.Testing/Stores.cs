namespace Velmora.Boards.Testing;

/// <summary>Theory data: each store once.</summary>
public static class Stores
{
    public static TheoryData<StoreKind> Both => new() { StoreKind.Sqlite, StoreKind.Redis };
}
