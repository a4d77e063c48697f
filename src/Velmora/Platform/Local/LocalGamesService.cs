using Microsoft.Data.Sqlite;
using Velmora.Engine.Core;

namespace Velmora.Platform.Local;

/// <summary>
/// The games service on the desktop: the player signs in as the computer's user in a small
/// window, and the boards are the local ones. Answers come at once, inside the call. Like a
/// platform's silent sign-in, it remembers who signed in on this computer and signs them in
/// again without the window until they sign out.
/// </summary>
public sealed class LocalGamesService : IGamesService
{
    /// <summary>The stored name of the player who signed in last; empty once they sign out.</summary>
    public const string SignedInKey = "localGamesSignedIn";

    private readonly Game _game;
    private readonly LocalLeaderboard _leaderboard;
    private GameObject? _window;

    /// <summary>Signs in as <paramref name="userName"/>, the computer's user (or "Player") when none is given.</summary>
    public LocalGamesService(Game game, LocalLeaderboard leaderboard, string? userName = null)
    {
        _game = game;
        _leaderboard = leaderboard;
        UserName = userName ?? ComputerUserName();
    }

    public bool IsAvailable => true;

    public bool IsSignedIn { get; private set; }

    public string UserName { get; }

    // Nothing to set up: the boards are open from the start.
    public void Initialize()
    {
    }

    public void Authenticate(Action<SignInStatus> done)
    {
        if (IsSignedIn || _game.Store.GetString(SignedInKey, "") == UserName)
        {
            IsSignedIn = true;
            done(SignInStatus.Success);
            return;
        }

        if (_window is { IsDestroyed: false })
        {
            done(SignInStatus.AlreadyInProgress);
            return;
        }

        _window = SignInWindow.Open(_game, UserName, status =>
        {
            _window = null;
            IsSignedIn = status == SignInStatus.Success;
            if (IsSignedIn)
            {
                Remember(UserName);
            }

            done(status);
        });
    }

    public void SignOut()
    {
        IsSignedIn = false;
        Remember("");
    }

    public void ReportScore(long score, string boardId, Action<bool> done)
    {
        if (!IsSignedIn)
        {
            done(false);
            return;
        }

        bool kept;
        try
        {
            _leaderboard.Record(boardId, UserName, score);
            kept = true;
        }
        catch (SqliteException e)
        {
            _game.Log.Write("The local leaderboard could not keep a score: " + e.Message);
            kept = false;
        }

        done(kept);
    }

    public void LoadPlayerCenteredScores(string boardId, LeaderboardTimeSpan span, int rows, Action<ScorePage> done)
    {
        var player = IsSignedIn ? UserName : null;
        done(Read(boardId, span, standings => ScorePager.AroundPlayer(boardId, span, standings, player, rows)));
    }

    public void LoadMoreScores(ScorePageToken token, int rows, Action<ScorePage> done) =>
        done(Read(token.BoardId, token.Span, standings => ScorePager.At(token, standings, rows)));

    // The local boards know their players by name alone.
    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>> done) =>
        done(userIds.Select(id => new UserProfile(id, id)).ToArray());

    private void Remember(string player)
    {
        _game.Store.SetString(SignedInKey, player);
        _game.Store.Save();
    }

    private static string ComputerUserName() =>
        string.IsNullOrWhiteSpace(Environment.UserName) ? "Player" : Environment.UserName;

    private ScorePage Read(string boardId, LeaderboardTimeSpan span, Func<IReadOnlyList<Standing>, ScorePage> cut)
    {
        try
        {
            return cut(_leaderboard.Standings(boardId, span));
        }
        catch (SqliteException e)
        {
            _game.Log.Write("The local leaderboard could not be read: " + e.Message);
            return ScorePage.Failed;
        }
    }
}
