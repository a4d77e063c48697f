using static Velmora.Boards.Protocol.BoardMessages;

namespace Velmora.Platform.Boards;

/// <summary>Where the game's boards are kept, as the games service reaches them: in the game itself, or on a boards server.</summary>
public interface IBoardsBackend
{
    /// <summary>"this computer", or the boards server's name.</summary>
    string Place { get; }

    /// <summary>Signs the player in on the game's thread, asking what it must; <paramref name="done"/> hears how it went, on the game's thread.</summary>
    void SignIn(Action<SignInOutcome> done);

    void SignOut();

    /// <summary>Keeps a statistic's latest value on the board <paramref name="boardId"/> ("wins"), for the signed-in player.</summary>
    /// <exception cref="Exception">Not kept; the message says why, and never holds a secret.</exception>
    Task ReportAsync(string boardId, long score);

    /// <summary>The page around the signed-in player in the span "day", "week" or "all".</summary>
    Task<PageResponse> PageAroundAsync(string boardId, string span);

    /// <summary>The page a token of an earlier page points to.</summary>
    Task<PageResponse> PageAsync(string token);
}
