using Velmora.Engine.Core;
using Velmora.Platform;
using Velmora.Profile;

namespace Velmora.Services;

/// <summary>
/// Posts every statistic the game tells of (<see cref="StatisticChanges"/>) to its leaderboard.
/// Nothing is queued or retried: the statistics are absolute, so the next report carries the
/// latest value; a report that cannot be sent only writes a log line.
/// </summary>
public static class ScoreReporter
{
    /// <summary>Gives <paramref name="game"/> its statistic changes, posted from now on.</summary>
    public static void Attach(Game game)
    {
        var changes = new StatisticChanges();
        changes.Changed += (board, value) => Send(game, value, board);
        game.Services.Add(changes);
    }

    private static void Send(Game game, int score, Leaderboard board)
    {
        var games = game.Services.Get<IGamesService>();
        if (!games.IsAvailable)
        {
            game.Log.Write("The platform does not supported to post score");
            return;
        }

        if (!games.IsSignedIn)
        {
            game.Log.Write("Authentication is needed to post score");
            return;
        }

        games.ReportScore(score, board.Id, success => game.Log.Write(success
            ? "Score: " + score + " reported to the leaderboard with the id " + board.Id + " successfully."
            : "Error while posting score"));
    }
}
