/*
 * Signs a player in to a boards server from the command line. Run checks the two required options,
 * opens the store in the data folder and hands SignIn a connection and the accounts kept in that
 * store. SignIn joins only when there is no account for this server, then signs in with the kept
 * credentials. A BoardsCallException or a StartupFailure ends as one line on the error writer and
 * exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using Velmora.App.Startup;
using Velmora.Boards.Client;
using Velmora.Platform.Online;

namespace Velmora.App.Commands;

/// <summary><c>velmora sign-in</c>: signs the player of a data folder in to a boards server, joining the first time, and prints the player's id.</summary>
public sealed class SignInCommand : LineCommand
{
    /// <summary>The word that names the tool on the command line.</summary>
    public const string Word = "sign-in";

    public const string Help = """
        velmora sign-in: signs in to a boards server and prints the player's id. The first time it
        joins the server as NAME; the id and secret are kept in the data folder's store, and
        every later sign-in (the game's, velmora board's, velmora sim's) is silent.

        Usage:
          velmora sign-in --boards URL --name NAME [--data-dir DIR]

        Options:
          --boards URL         the boards server: https, or http for a server on this computer
          --name NAME          the name other players see: 3 to 16 letters, digits, spaces, - or _
                               (used when joining; a player who joined before keeps theirs)
          --data-dir DIR       the data folder whose store keeps the account
                               (default: $XDG_DATA_HOME/velmora, else ~/.local/share/velmora)
          --help               show this text
        """;

    private readonly Option<string> _boards = LineOptions.BoardsServer("--boards");
    private readonly Option<string> _name = LineOptions.Text("--name");
    private readonly Option<string> _dataDir = LineOptions.Path("--data-dir", "a folder");

    public SignInCommand()
        : base(Word, Help)
    {
        Add(_boards);
        Add(_name);
        Add(_dataDir);
    }

    /// <returns>0 signed in, 1 for a refused name or secret and a server that cannot be reached, 2 for a line it cannot use.</returns>
    protected override int Run(ParseResult line, TextWriter output, TextWriter error)
    {
        if (line.GetValue(_boards) is not { } address || line.GetValue(_name) is not { } name)
        {
            error.WriteLine("velmora sign-in needs --boards URL and --name NAME. Try velmora sign-in --help.");
            return 2;
        }

        // Cannot be null: the option's own parser has already refused an address that
        // BoardsAddress.Parse does not accept.
        var server = BoardsAddress.Parse(address, out _)!;
        try
        {
            // The connection is disposed first and the store last, so the accounts have their
            // store for as long as SignIn runs.
            using var store = ToolStore.Open(Path.Combine(DataFolder.Resolve(line.GetValue(_dataDir), Environment.GetEnvironmentVariable), DataFolder.StoreFileName));
            using var connection = new BoardsConnection(server);
            var account = SignIn(connection, new ServerAccounts(store.Store), name.Trim());
            // On success only the id goes to the output, so a script can read it as it stands.
            output.WriteLine(account.PlayerId.ToString(CultureInfo.InvariantCulture));
            return 0;
        }
        catch (BoardsCallException e)
        {
            error.WriteLine(e.Message);
            return 1;
        }
        catch (StartupFailure e)
        {
            error.WriteLine(e.Message);
            return 1;
        }
    }

    private static ServerAccount SignIn(BoardsConnection connection, ServerAccounts accounts, string name)
    {
        if (accounts.Of(connection.Server) is not { } account)
        {
            var joined = connection.JoinAsync(name).GetAwaiter().GetResult();
            account = new ServerAccount(joined.PlayerId, joined.Secret, joined.Name);
            // Kept before the sign-in below, so that if that call fails the id and secret just
            // received are already in the accounts.
            accounts.Keep(connection.Server, account);
        }

        try
        {
            var session = connection.SignInAsync(account.Credentials).GetAwaiter().GetResult();
            // The server's name wins over the kept one. The account returned still has the old
            // name; the caller uses only its id.
            if (session.Name != account.Name)
            {
                accounts.Keep(connection.Server, account with { Name = session.Name });
            }

            return account;
        }
        catch (BoardsCallException e) when (e.IsUnauthorized)
        {
            // An account the server refuses as unauthorized is dropped, so that the next run finds
            // none and joins anew. Other failures leave it in place.
            accounts.Forget(connection.Server);
            throw new BoardsCallException(e.Failure, e.Status,
                $"The boards server at {BoardsAddress.DisplayName(connection.Server)} no longer knows player {account.PlayerId}; sign in again to join it anew.");
        }
    }
}
