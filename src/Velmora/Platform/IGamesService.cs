namespace Velmora.Platform;

/// <summary>The games service: sign-in and the leaderboards.</summary>
public interface IGamesService
{
    /// <summary>Whether this machine supports the games service at all.</summary>
    bool IsAvailable { get; }

    bool IsSignedIn { get; }

    /// <summary>Initialises the client and makes it the game's social service.</summary>
    void Initialize();

    /// <summary>Signs the player in, prompting if needed; the status arrives later on the main thread.</summary>
    void Authenticate(Action<SignInStatus> done);

    void SignOut();

    /// <summary>Posts a score to a board; the success flag arrives later on the main thread.</summary>
    void ReportScore(long score, string boardId, Action<bool> done);
}
