using Velmora.Boards.Catalog;
using Velmora.Boards.Storage;

namespace Velmora.Server.Honesty;

/// <summary>
/// The server cannot see the game, so it judges each report against the same player's last
/// reports and the game's rules: counters never go down nor grow faster than games can be
/// played, blackjacks never pass wins, and chips grow no faster than stakes, bundles and income allow.
/// </summary>
public sealed class PlausibilityCheck : IScoreCheck
{
    public string? Refusal(ScoreReport report, IReadOnlyDictionary<string, LatestValue> latest)
    {
        var board = report.Board;
        if (board == BoardCatalog.Blackjacks && latest.TryGetValue(BoardCatalog.Wins.Id, out var wins) && report.Score > wins.Score + 1)
        {
            // A blackjack is reported just before the win it is.
            return $"{report.Score} blackjacks are more than {wins.Score} wins.";
        }

        if (!latest.TryGetValue(board.Id, out var last))
        {
            return null;
        }

        var elapsed = report.At - last.At;
        if (board == BoardCatalog.Richest)
        {
            var ceiling = ChipCeiling.After(last.Score, elapsed);
            return report.Score > ceiling
                ? $"{report.Score} chips cannot follow {last.Score} after {Seconds(elapsed)} s: {ceiling} at the most."
                : null;
        }

        if (report.Score < last.Score)
        {
            return $"The count went down from {last.Score} to {report.Score}.";
        }

        var games = Math.Floor(Math.Max(0, elapsed.TotalSeconds) / GameLimits.QuickestGameSeconds) + 1;
        var most = games * PerGame(board);
        return report.Score - last.Score > most
            ? $"{report.Score - last.Score} more in {Seconds(elapsed)} s is more than games can give ({most} at the most)."
            : null;
    }

    private static int PerGame(Board board) =>
        board == BoardCatalog.Wins || board == BoardCatalog.Losses ? GameLimits.MostHandsPerGame
        : board == BoardCatalog.Doubles ? GameLimits.MostDoublesPerGame
        : 1;

    private static string Seconds(TimeSpan elapsed) => elapsed.TotalSeconds.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);
}
