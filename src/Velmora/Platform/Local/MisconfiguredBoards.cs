using Velmora.Engine.Core;
using Velmora.Platform.Boards;
using static Velmora.Boards.Protocol.BoardMessages;

namespace Velmora.Platform.Local;

/// <summary>
/// The boards of a server address that cannot be used (not https for a server on another
/// computer, not an address at all): every sign-in is a configuration error, and the log says
/// plainly what is wrong with the address.
/// </summary>
public sealed class MisconfiguredBoards(Game game, string problem) : IBoardsBackend
{
    public string Problem { get; } = problem;

    public string Place => "no boards server";

    public void SignIn(Action<SignInOutcome> done)
    {
        game.Log.Write(Problem);
        done(new SignInOutcome(SignInStatus.DeveloperError));
    }

    public void SignOut()
    {
    }

    public Task ReportAsync(string boardId, long score) => Task.FromException(new InvalidOperationException(Problem));

    public Task<PageResponse> PageAroundAsync(string boardId, string span) => Task.FromException<PageResponse>(new InvalidOperationException(Problem));

    public Task<PageResponse> PageAsync(string token) => Task.FromException<PageResponse>(new InvalidOperationException(Problem));
}
