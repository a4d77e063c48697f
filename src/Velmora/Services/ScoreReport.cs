using Velmora.Engine.Core;
using Velmora.Platform;

namespace Velmora.Services;

/// <summary>
/// Posts a statistic to its leaderboard. Every reporting class carries a private
/// <c>ReportScore(score, ID)</c> that calls this. Nothing is queued or retried; a report that
/// cannot be sent only writes a log line.
/// </summary>
public static class ScoreReport
{
    public static void Send(Game game, int score, string ID)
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

        games.ReportScore(score, ID, success => game.Log.Write(success
            ? "Score: " + score + " reported to the leaderboard with the id " + ID + " successfully."
            : "Error while posting score"));
    }
}
