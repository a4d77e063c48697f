namespace Velmora.Platform;

/// <summary>The games service: sign-in and the leaderboards.</summary>
public interface IGamesService
{
    /// <summary>Whether this machine supports the games service at all.</summary>
    bool IsAvailable { get; }

    bool IsSignedIn { get; }

    /// <summary>The signed-in player's name, as the boards' rows show it.</summary>
    string UserName { get; }

    /// <summary>Where the boards are kept, as the leaderboard scene names it: "this computer", or the boards server's name.</summary>
    string BoardsPlace { get; }

    /// <summary>Initialises the client and makes it the game's social service.</summary>
    void Initialize();

    /// <summary>Signs the player in, prompting if needed; the status arrives later on the main thread.</summary>
    void Authenticate(Action<SignInStatus> done);

    void SignOut();

    /// <summary>Posts a score to a board; the success flag arrives later on the main thread.</summary>
    void ReportScore(long score, string boardId, Action<bool> done);

    /// <summary>
    /// Loads a page of up to <paramref name="rows"/> public scores around the signed-in player's
    /// own (from the top when the player has no score in the span); the page arrives on the main thread.
    /// </summary>
    void LoadPlayerCenteredScores(string boardId, LeaderboardTimeSpan span, int rows, Action<ScorePage> done);

    /// <summary>Loads the page a token of an earlier page points to.</summary>
    void LoadMoreScores(ScorePageToken token, int rows, Action<ScorePage> done);

    /// <summary>Loads the profiles of players by their ids; the answer is empty when they cannot be loaded.</summary>
    void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>> done);
}
