namespace Velmora.Engine.Storage;

/// <summary>
/// One of the game's own tables in the store's file: made with its indexes when the file lacks it.
/// <see cref="AddedColumns"/> are the columns added since the table was first made, each written
/// as ALTER TABLE ADD COLUMN takes it ("mistakes INTEGER NOT NULL DEFAULT 0"): a table made by an
/// older game gains the ones it lacks, and keeps its rows. <see cref="CreateSql"/> holds them too.
/// </summary>
public sealed record TableSchema(string Name, string CreateSql)
{
    public IReadOnlyList<string> AddedColumns { get; init; } = [];
}
