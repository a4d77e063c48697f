namespace Velmora.Platform.Testing;

/// <summary>
/// A games service for tests, scripted by its properties: pages can come late, twice, invalid, and
/// profiles not at all.
/// </summary>
public sealed class FakeGamesService : IGamesService
{
    private readonly List<Action> _heldPages = new();
    private Action<SignInStatus>? _pendingSignIn;

    public bool IsAvailable { get; set; } = true;

    public bool IsSignedIn { get; set; }

    public string UserName { get; set; } = "Player";

    public string BoardsPlace { get; set; } = "this computer";

    /// <summary>The status the next sign-in answers with; null holds the answer until <see cref="CompleteSignIn"/>.</summary>
    public SignInStatus? NextStatus { get; set; } = SignInStatus.Success;

    public bool ReportsSucceed { get; set; } = true;

    public int InitializeCount { get; private set; }

    public int SignInAttempts { get; private set; }

    public List<(long Score, string BoardId)> Reports { get; } = new();

    /// <summary>What every player-centred page request answers with.</summary>
    public ScorePage FirstPage { get; set; } = ScorePage.Failed;

    /// <summary>The pages further tokens answer with; a token not listed answers with a failed page.</summary>
    public Dictionary<ScorePageToken, ScorePage> MorePages { get; } = new();

    /// <summary>Holds page answers until <see cref="ReleasePages"/>, as a slow service would.</summary>
    public bool HoldPages { get; set; }

    public int HeldPageCount => _heldPages.Count;

    /// <summary>Every page answer comes twice, as a service that repeats itself would send it.</summary>
    public bool AnswerPagesTwice { get; set; }

    public List<(string BoardId, LeaderboardTimeSpan Span, int Rows)> FirstPageRequests { get; } = new();

    public List<ScorePageToken> MorePageRequests { get; } = new();

    /// <summary>Names by user id for profile loads; an id not listed goes by itself.</summary>
    public Dictionary<string, string> UserNames { get; } = new();

    /// <summary>Profile loads answer with nothing.</summary>
    public bool ProfilesFail { get; set; }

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

    public void LoadPlayerCenteredScores(string boardId, LeaderboardTimeSpan span, int rows, Action<ScorePage> done)
    {
        FirstPageRequests.Add((boardId, span, rows));
        var page = FirstPage;
        Answer(() => done(page));
    }

    public void LoadMoreScores(ScorePageToken token, int rows, Action<ScorePage> done)
    {
        MorePageRequests.Add(token);
        var page = MorePages.GetValueOrDefault(token, ScorePage.Failed);
        Answer(() => done(page));
    }

    /// <summary>Answers the held page requests in the order they were made.</summary>
    public void ReleasePages()
    {
        var held = _heldPages.ToArray();
        _heldPages.Clear();
        foreach (var answer in held)
        {
            answer();
        }
    }

    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>> done) =>
        done(ProfilesFail ? Array.Empty<UserProfile>() : userIds.Select(id => new UserProfile(id, UserNames.GetValueOrDefault(id, id))).ToArray());

    private void Answer(Action answer)
    {
        for (var i = 0; i < (AnswerPagesTwice ? 2 : 1); i++)
        {
            if (HoldPages)
            {
                _heldPages.Add(answer);
            }
            else
            {
                answer();
            }
        }
    }
}
