using Velmora.Boards.Client;
using Velmora.Boards.Storage.Sqlite;
using Velmora.Boards.Time;
using Velmora.Engine.Core;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Platform.Boards;
using Velmora.Platform.Local;
using Velmora.Platform.Online;
using Velmora.Profile;

namespace Velmora.Composition;

/// <summary>Which boards the game plays to: the boards server of the address given, else the boards kept on this computer.</summary>
public static class BoardsChoice
{
    /// <summary>The address the game uses: the one given for this run, else the setting; empty for the boards on this computer.</summary>
    public static string AddressOf(IKeyValueStore store, string? given) =>
        (given ?? store.GetString(Settings.BoardsServer.Key, Settings.BoardsServer.Default)).Trim();

    /// <summary>
    /// The boards of <paramref name="address"/>: a server's, or with an empty address those of
    /// <paramref name="embedded"/>, opened only then. An address that cannot be used gives boards that say why.
    /// </summary>
    public static IBoardsBackend For(Game game, string address, Func<SqliteBoardStore> embedded, TimeSpan? timeout = null)
    {
        if (address.Length == 0)
        {
            return new EmbeddedBoards(game, embedded(), SystemBoardClock.Instance);
        }

        return BoardsAddress.Parse(address, out var problem) is { } server
            ? new ServerBoards(game, server, timeout)
            : new MisconfiguredBoards(game, problem!);
    }

    /// <summary>The boards kept in <paramref name="folder"/> beside the store's file; where they cannot be, this session's are kept in a file of its own.</summary>
    public static SqliteBoardStore OpenEmbedded(string folder, string? storeFile, Log log)
    {
        var path = Path.Combine(folder, EmbeddedBoardsFile.FileName);
        try
        {
            return EmbeddedBoardsFile.Open(path, storeFile, SystemBoardClock.Instance, log);
        }
        catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or IOException or UnauthorizedAccessException)
        {
            var aside = Path.Combine(Directory.CreateTempSubdirectory("velmora-boards-").FullName, EmbeddedBoardsFile.FileName);
            log.Write($"The leaderboards in {path} cannot be opened ({e.Message}); this session's scores are kept in {aside}.");
            return EmbeddedBoardsFile.Open(aside, storeFile, SystemBoardClock.Instance, log);
        }
    }
}
