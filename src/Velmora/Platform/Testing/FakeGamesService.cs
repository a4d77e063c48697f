namespace Velmora.Platform.Testing;

/// <summary>A games service for tests, scripted by its properties.</summary>
public sealed class FakeGamesService : IGamesService
{
    private Action<SignInStatus>? _pendingSignIn;

    public bool IsAvailable { get; set; } = true;

    public bool IsSignedIn { get; set; }

    /// <summary>The status the next sign-in answers with; null holds the answer until <see cref="CompleteSignIn"/>.</summary>
    public SignInStatus? NextStatus { get; set; } = SignInStatus.Success;

    public bool ReportsSucceed { get; set; } = true;

    public int InitializeCount { get; private set; }

    public int SignInAttempts { get; private set; }

    public List<(long Score, string BoardId)> Reports { get; } = new();

    public void Initialize() => InitializeCount++;

    public void Authenticate(Action<SignInStatus> done)
    {
        SignInAttempts++;
        _pendingSignIn = done;
        if (NextStatus is { } status)
        {
            CompleteSignIn(status);
        }
    }

    public void CompleteSignIn(SignInStatus status)
    {
        var answer = _pendingSignIn;
        _pendingSignIn = null;
        IsSignedIn |= status == SignInStatus.Success;
        answer?.Invoke(status);
    }

    public void SignOut() => IsSignedIn = false;

    public void ReportScore(long score, string boardId, Action<bool> done)
    {
        Reports.Add((score, boardId));
        done(ReportsSucceed);
    }
}
