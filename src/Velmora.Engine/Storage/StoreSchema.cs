namespace Velmora.Engine.Storage;

/// <summary>
/// The game's own part of the store's file: its version, kept in the file's user_version, and its
/// tables. A file of an older version is brought forward when it opens (its missing tables made,
/// the columns added since filled in, the version raised, in one transaction); a file of a newer
/// version is read and never written. Version 0 is a file the game does not version: its tables
/// are made, its version neither read nor written.
/// </summary>
public sealed record StoreSchema(int Version, IReadOnlyList<TableSchema> Tables)
{
    /// <summary>Just the store's entries.</summary>
    public static readonly StoreSchema Unversioned = new(0, []);
}
