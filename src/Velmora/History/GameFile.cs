using Velmora.Engine.Storage;

namespace Velmora.History;

/// <summary>The store's file as this build of the game writes it: its version and the game's own tables.</summary>
public static class GameFile
{
    /// <summary>
    /// Version 1 holds the history's tables. A build that changes a table raises the version and
    /// declares its added columns, so an older file is brought forward and a newer one is left alone.
    /// </summary>
    public static readonly StoreSchema Schema = new(1, [GamesTable.Schema]);
}
