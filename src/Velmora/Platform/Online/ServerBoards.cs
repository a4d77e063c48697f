using Velmora.Boards.Client;
using Velmora.Engine.Core;
using Velmora.Platform.Boards;
using Velmora.Platform.Local;
using static Velmora.Boards.Protocol.BoardMessages;

namespace Velmora.Platform.Online;

/// <summary>
/// The boards of a boards server. The first sign-in there asks the player for the name others will
/// see and makes the account; its id and secret are kept in the game's store, so every later
/// sign-in is silent. A secret the server refuses is forgotten, and the next sign-in asks again.
/// </summary>
public sealed class ServerBoards : IBoardsBackend, IDisposable
{
    private readonly Game _game;
    private readonly BoardsApi _api;
    private readonly ServerAccounts _accounts;
    private readonly string _suggestedName;

    /// <summary>
    /// The boards of the server at <paramref name="server"/> (an address as <see cref="BoardsAddress.Parse"/>
    /// gives it), each call waiting at most <paramref name="timeout"/>; a first sign-in offers
    /// <paramref name="suggestedName"/>, the computer's user when none is given.
    /// </summary>
    public ServerBoards(Game game, Uri server, TimeSpan? timeout = null, string? suggestedName = null)
    {
        _game = game;
        Server = server;
        _api = new BoardsApi(new BoardsConnection(server, timeout));
        _accounts = new ServerAccounts(game.Store);
        _suggestedName = suggestedName ?? Environment.UserName;
    }

    public Uri Server { get; }

    public string Place => BoardsAddress.DisplayName(Server);

    /// <summary>The window of a first sign-in while it is open, for checks.</summary>
    public TextPromptWindow? Window { get; private set; }

    public void SignIn(Action<SignInOutcome> done)
    {
        if (_accounts.Of(Server) is { } account)
        {
            SignInAs(account, done);
            return;
        }

        Window = NameWindow.Open(_game, Place, _suggestedName, name => Join(name, done), () =>
        {
            Window = null;
            done(new SignInOutcome(SignInStatus.Canceled));
        });
    }

    public void SignOut() => _api.Connection.SignOut();

    public Task ReportAsync(string boardId, long score) => _api.ReportAsync(boardId, score);

    public Task<PageResponse> PageAroundAsync(string boardId, string span) => _api.PageAroundAsync(boardId, span);

    public Task<PageResponse> PageAsync(string token) => _api.PageAsync(token);

    public void Dispose() => _api.Connection.Dispose();

    private void SignInAs(ServerAccount account, Action<SignInOutcome> done) =>
        _game.WhenDone(Task.Run(() => _api.Connection.SignInAsync(account.Credentials)), task =>
        {
            if (task.IsCompletedSuccessfully)
            {
                var name = task.Result.Name;
                if (name != account.Name)
                {
                    _accounts.Keep(Server, account with { Name = name });
                }

                done(SignInOutcome.SignedIn(name));
                return;
            }

            var error = task.Exception?.InnerException;
            _game.Log.Write("The boards server did not sign the player in: " + error?.Message);
            if (error is BoardsCallException { IsUnauthorized: true })
            {
                // The server does not know this player (its boards were started afresh): the next sign-in makes a new account.
                _accounts.Forget(Server);
            }

            done(new SignInOutcome(SignInStatuses.Of(error)));
        });

    private void Join(string name, Action<SignInOutcome> done)
    {
        var window = Window!;
        window.Wait("Joining...");
        _game.WhenDone(Task.Run(() => _api.Connection.JoinAsync(name)), task =>
        {
            if (task.IsCompletedSuccessfully)
            {
                var joined = task.Result;
                var account = new ServerAccount(joined.PlayerId, joined.Secret, joined.Name);
                _accounts.Keep(Server, account);
                _game.Log.Write($"Joined the boards at {Place} as {account}.");
                Close(window);
                SignInAs(account, done);
                return;
            }

            var error = task.Exception?.InnerException;
            if (error is BoardsCallException { Failure: BoardsFailure.Refused, Status: 400 or 409 } refused)
            {
                window.Refused(refused.Message);
                return;
            }

            _game.Log.Write("The boards server could not make the account: " + error?.Message);
            Close(window);
            done(new SignInOutcome(SignInStatuses.Of(error)));
        });
    }

    private void Close(TextPromptWindow window)
    {
        window.Close();
        Window = null;
    }
}
