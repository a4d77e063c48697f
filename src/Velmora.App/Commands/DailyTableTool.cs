using Velmora.App.Startup;
using Velmora.Boards.Client;
using Velmora.Boards.Storage.Sqlite;
using Velmora.Boards.Time;
using Velmora.Engine.Diagnostics;
using Velmora.Platform;
using Velmora.Platform.Local;
using Velmora.Platform.Online;
using Velmora.Services;

namespace Velmora.App.Commands;

/// <summary>
/// The daily table a tool plays or checks: a boards server's, as the account the data folder's
/// store keeps for it, or, without an address, the one the boards kept in the folder deal; with
/// the player's own records of it, in the same store.
/// </summary>
public sealed class DailyTableTool : IDisposable
{
    private readonly ToolStore _store;
    private readonly SqliteBoardStore? _boards;

    private DailyTableTool(ToolStore store, IDailyTable table, SqliteBoardStore? boards)
    {
        _store = store;
        Table = table;
        _boards = boards;
        Records = new DailyRecords(store.Store, Log);
    }

    public IDailyTable Table { get; }

    public DailyRecords Records { get; }

    private Log Log { get; } = new();

    /// <param name="folder">The data folder.</param>
    /// <param name="address">The boards server's address; null for the table dealt on this computer.</param>
    /// <param name="toPlay">Whether the tool plays, and so needs the account kept for the server; checking a day needs none.</param>
    /// <exception cref="StartupFailure">The folder cannot be used, or no account is kept for the server the tool plays at.</exception>
    public static DailyTableTool Open(string folder, string? address, bool toPlay)
    {
        var store = ToolStore.Open(Path.Combine(folder, DataFolder.StoreFileName));
        try
        {
            if (address is null)
            {
                var log = new Log();
                log.Attach(store.LogFile);
                var boards = EmbeddedBoardsFile.Open(Path.Combine(folder, EmbeddedBoardsFile.FileName), Path.Combine(folder, DataFolder.StoreFileName),
                    SystemBoardClock.Instance, log);
                return new DailyTableTool(store, new EmbeddedDailyTable(boards, SystemBoardClock.Instance, EmbeddedBoards.ComputerUserName()), boards);
            }

            var server = BoardsAddress.Parse(address, out _)!;
            var account = new ServerAccounts(store.Store).Of(server);
            if (account is null && toPlay)
            {
                throw new StartupFailure($"Not signed in to the boards at {BoardsAddress.DisplayName(server)}: velmora sign-in --boards {address} --name NAME first.");
            }

            return new DailyTableTool(store, new ServerDailyTable(new DailyApi(new BoardsConnection(server)), account?.Credentials), null);
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        (Table as IDisposable)?.Dispose();
        _boards?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        _store.Dispose();
    }
}
