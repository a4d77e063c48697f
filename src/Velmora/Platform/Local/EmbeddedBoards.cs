using Velmora.Boards.Catalog;
using Velmora.Boards.Paging;
using Velmora.Boards.Protocol;
using Velmora.Boards.Storage;
using Velmora.Boards.Storage.Sqlite;
using Velmora.Boards.Time;
using Velmora.Engine.Core;
using Velmora.Platform.Boards;
using Velmora.Profile;
using static Velmora.Boards.Protocol.BoardMessages;

namespace Velmora.Platform.Local;

/// <summary>
/// The boards kept on this computer: the boards server's own code and store, in the game. The
/// player signs in as the computer's user in a small window, and like a platform's silent
/// sign-in it remembers who signed in and signs them in again without the window until they sign out.
/// </summary>
public sealed class EmbeddedBoards : IBoardsBackend
{
    public const string ThisComputer = "this computer";

    private readonly Game _game;
    private readonly SqliteBoardStore _boards;
    private readonly IBoardClock _clock;
    private long _player;

    /// <summary>Boards on <paramref name="boards"/>, signing in as <paramref name="userName"/>, the computer's user (or "Player") when none is given.</summary>
    public EmbeddedBoards(Game game, SqliteBoardStore boards, IBoardClock clock, string? userName = null)
    {
        _game = game;
        _boards = boards;
        _clock = clock;
        UserName = userName ?? ComputerUserName();
    }

    public string UserName { get; }

    public string Place => ThisComputer;

    public void SignIn(Action<SignInOutcome> done)
    {
        if (_game.Store.GetString(ServiceKeys.LocalBoardsSignedIn, "") == UserName)
        {
            Enter(done);
            return;
        }

        SignInWindow.Open(_game, UserName, status =>
        {
            if (status != SignInStatus.Success)
            {
                done(new SignInOutcome(status));
                return;
            }

            Remember(UserName);
            Enter(done);
        });
    }

    public void SignOut()
    {
        _player = 0;
        Remember("");
    }

    public Task ReportAsync(string boardId, long score)
    {
        if (_player == 0 || BoardCatalog.Find(boardId) is not { } board)
        {
            return Task.FromException(new InvalidOperationException("No one is signed in to the boards on this computer."));
        }

        return _boards.ReportAsync(new ScoreReport(_player, board, Math.Clamp(score, 0, int.MaxValue), _clock.UtcNow), EveryReportFits.Instance);
    }

    public async Task<PageResponse> PageAroundAsync(string boardId, string span)
    {
        var board = BoardCatalog.Find(boardId) ?? throw new ArgumentException($"There is no board '{boardId}'.", nameof(boardId));
        var spanOf = BoardSpans.Parse(span) ?? throw new ArgumentException($"There is no span '{span}'.", nameof(span));
        return PageResponses.Of(await _boards.PageAroundAsync(board, spanOf, _player, _clock.UtcNow));
    }

    public async Task<PageResponse> PageAsync(string token)
    {
        var decoded = PageToken.Decode(token) ?? throw new ArgumentException("That is not a page token of these boards.", nameof(token));
        if (decoded.Period != Period.Of(decoded.Period.Span, _clock.UtcNow))
        {
            throw new InvalidOperationException($"The {BoardSpans.Text(decoded.Period.Span)} that page belongs to has ended.");
        }

        return PageResponses.Of(await _boards.PageAsync(decoded, _player));
    }

    private void Enter(Action<SignInOutcome> done)
    {
        if (_boards.PlayerNamed(UserName) is { } known)
        {
            _player = known;
            done(SignInOutcome.SignedIn(UserName));
            return;
        }

        _game.WhenDone(_boards.CreatePlayerAsync(UserName, [], _clock.UtcNow), task =>
        {
            if (task.IsCompletedSuccessfully && task.Result is { } player)
            {
                _player = player.Id;
                done(SignInOutcome.SignedIn(UserName));
                return;
            }

            _game.Log.Write("The boards on this computer could not take the player: " + (task.Exception?.InnerException?.Message ?? "the name is taken"));
            done(new SignInOutcome(SignInStatus.InternalError));
        });
    }

    private void Remember(string player)
    {
        _game.Store.SetString(ServiceKeys.LocalBoardsSignedIn, player);
        _game.Store.Save();
    }

    /// <summary>Whom the boards on this computer know the player as: the computer's user, or "Player".</summary>
    public static string ComputerUserName() =>
        string.IsNullOrWhiteSpace(Environment.UserName) ? "Player" : Environment.UserName;
}
