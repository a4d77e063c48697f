namespace Velmora.Engine.Storage;

/// <summary>One of the game's own tables in the store's file: made with its indexes when the file lacks it.</summary>
public sealed record TableSchema(string Name, string CreateSql);
