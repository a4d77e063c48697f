using Velmora.Boards.Client;
using Velmora.Boards.Storage.Sqlite;
using Velmora.Boards.Time;
using Velmora.Engine.Core;
using Velmora.Platform;
using Velmora.Platform.Local;
using Velmora.Platform.Online;

namespace Velmora.Composition;

/// <summary>The daily table of the boards the game plays to: the server's at their address, else the one dealt on this computer.</summary>
public static class DailyChoice
{
    /// <param name="game">The game, whose store keeps the accounts.</param>
    /// <param name="address">The address the boards come from now; empty for this computer's.</param>
    /// <param name="embedded">The boards kept on this computer, opened when first asked for.</param>
    public static DailyTableSource For(Game game, Func<string> address, Func<SqliteBoardStore> embedded) => new(address, current =>
    {
        if (current.Length == 0)
        {
            return (new EmbeddedDailyTable(embedded(), SystemBoardClock.Instance, EmbeddedBoards.ComputerUserName()), null);
        }

        if (BoardsAddress.Parse(current, out var problem) is not { } server)
        {
            return (null, problem);
        }

        return new ServerAccounts(game.Store).Of(server) is { } account
            ? (new ServerDailyTable(new DailyApi(new BoardsConnection(server)), account.Credentials), null)
            : (null, $"Sign in to the boards at {BoardsAddress.DisplayName(server)} first (the button at the top left of the main menu): the daily table there is played with your account.");
    });
}
