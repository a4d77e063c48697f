using System.Globalization;
using Velmora.Boards.Catalog;
using Velmora.Boards.Client;
using Velmora.Engine.Core;
using static Velmora.Boards.Protocol.BoardMessages;

namespace Velmora.Platform.Boards;

/// <summary>
/// The games service over the game's boards, wherever they are kept. Every call to the boards
/// runs off the game's thread and answers on it (through <see cref="Game.WhenDone{T}"/>), so a
/// slow server never holds up a frame. A second sign-in while one runs answers AlreadyInProgress.
/// Reports are sent once, each after the one before: a report that fails is not kept for later,
/// since the next one carries the latest value anyway.
/// </summary>
public sealed class BoardsGamesService(Game game, IBoardsBackend boards) : IGamesService
{
    // The names of the players on the pages shown, by id, for the profiles the scene asks for.
    private readonly Dictionary<string, string> _names = new(StringComparer.Ordinal);
    private IBoardsBackend _boards = boards;
    private bool _signingIn;

    // The report sent last: each waits for the one before, so the boards hear a statistic's values in the order they were reached.
    private Task _lastReport = Task.CompletedTask;

    public bool IsAvailable => true;

    public bool IsSignedIn { get; private set; }

    public string UserName { get; private set; } = "";

    public string BoardsPlace => _boards.Place;

    /// <summary>Calls to the boards whose answers have not yet come back to the game's thread.</summary>
    public int Pending { get; private set; }

    // Nothing to set up: the boards are reached as they are needed.
    public void Initialize()
    {
    }

    public void Authenticate(Action<SignInStatus> done)
    {
        if (_signingIn)
        {
            done(SignInStatus.AlreadyInProgress);
            return;
        }

        _signingIn = true;
        _boards.SignIn(outcome =>
        {
            _signingIn = false;
            IsSignedIn = outcome.Status == SignInStatus.Success;
            if (IsSignedIn)
            {
                UserName = outcome.Name;
            }

            done(outcome.Status);
        });
    }

    public void SignOut()
    {
        IsSignedIn = false;
        _boards.SignOut();
    }

    /// <summary>
    /// Plays to other boards from now on: the player is signed out of these, and the next sign-in
    /// is to <paramref name="next"/>. A call already on its way ends on the boards it was sent to.
    /// </summary>
    public void UseBoards(IBoardsBackend next)
    {
        SignOut();
        UserName = "";
        _names.Clear();
        _boards = next;
    }

    public void ReportScore(long score, string boardId, Action<bool> done)
    {
        if (!IsSignedIn || BoardCatalog.Find(boardId) is not { } board)
        {
            done(false);
            return;
        }

        Pending++;
        var before = _lastReport;
        var current = _boards;
        var report = Run(async () =>
        {
            await before.ContinueWith(_ => { }, TaskScheduler.Default);
            await current.ReportAsync(board.Id, score);
            return true;
        });
        _lastReport = report;
        game.WhenDone(report, task =>
        {
            Pending--;
            if (task.Exception?.InnerException is BoardsCallException { Failure: BoardsFailure.Refused } refused)
            {
                game.Log.Write("The boards server did not keep the score: " + refused.Message);
            }

            done(task.IsCompletedSuccessfully);
        });
    }

    public void LoadPlayerCenteredScores(string boardId, LeaderboardTimeSpan span, int rows, Action<ScorePage> done)
    {
        if (BoardCatalog.Find(boardId) is not { } board)
        {
            done(ScorePage.Failed);
            return;
        }

        var current = _boards;
        Show(Run(() => current.PageAroundAsync(board.Id, SpanText(span))), done);
    }

    public void LoadMoreScores(ScorePageToken token, int rows, Action<ScorePage> done)
    {
        var current = _boards;
        Show(Run(() => current.PageAsync(token.Text)), done);
    }

    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>> done)
    {
        var profiles = new List<UserProfile>(userIds.Count);
        foreach (var id in userIds)
        {
            if (!_names.TryGetValue(id, out var name))
            {
                done([]);
                return;
            }

            profiles.Add(new UserProfile(id, name));
        }

        done(profiles);
    }

    /// <summary>The span as the boards write it.</summary>
    public static string SpanText(LeaderboardTimeSpan span) => span switch
    {
        LeaderboardTimeSpan.Daily => "day",
        LeaderboardTimeSpan.Weekly => "week",
        _ => "all",
    };

    // Started on a worker, so that not even the set-up of a call (a name to look up) waits in a frame.
    private static Task<T> Run<T>(Func<Task<T>> call) => Task.Run(call);

    private void Show(Task<PageResponse> page, Action<ScorePage> done)
    {
        Pending++;
        game.WhenDone(page, Shown);

        void Shown(Task<PageResponse> task)
        {
            Pending--;
            if (!task.IsCompletedSuccessfully)
            {
                game.Log.Write("The boards could not be read: " + task.Exception?.InnerException?.Message);
                done(ScorePage.Failed);
                return;
            }

            done(Of(task.Result));
        }
    }

    private ScorePage Of(PageResponse page)
    {
        var scores = new LeaderboardScore[page.Rows.Count];
        for (var i = 0; i < scores.Length; i++)
        {
            var row = page.Rows[i];
            var id = row.PlayerId.ToString(CultureInfo.InvariantCulture);
            _names[id] = row.Name;
            scores[i] = new LeaderboardScore(id, row.Rank, row.Score);
        }

        return new ScorePage(true, scores, page.ApproximateCount, Token(page.Above), Token(page.Below));
    }

    private static ScorePageToken? Token(string? text) => text is null ? null : new ScorePageToken(text);
}
