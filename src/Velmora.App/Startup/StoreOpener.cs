using Microsoft.Data.Sqlite;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.History;

namespace Velmora.App.Startup;

/// <summary>Opens the player's store file; when it cannot be opened at all the game still runs, unsaved, and says so.</summary>
public static class StoreOpener
{
    public static IKeyValueStore Open(string path, Log log)
    {
        try
        {
            return OpenFile(path, log);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            var problem = SaveProblems.Of(e, path);
            log.Write($"The store {path} could not be opened ({problem}: {e.Message}); this session is kept in memory only.");
            return new UnsavedStore(problem);
        }
    }

    /// <summary>The store file with the game's own tables, as this build writes it.</summary>
    /// <exception cref="SqliteException">The file cannot be opened at all (no access, locked).</exception>
    public static SqliteStore OpenFile(string path, Log log) => new(path, log, GameFile.Schema);
}
