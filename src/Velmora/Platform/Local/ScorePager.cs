/*
 * Works on standings already in rank order: a row's rank is its index plus one. AroundPlayer picks
 * the first rank from the player's place and At takes it from a token; both leave the cutting and
 * the new tokens to Page.
 */
namespace Velmora.Platform.Local;

/// <summary>Cuts a board's standings into pages of ranked rows, with tokens for the pages above and below.</summary>
internal static class ScorePager
{
    /// <summary>The page with <paramref name="player"/> in its middle, or the top page when the player has no score.</summary>
    public static ScorePage AroundPlayer(string board, LeaderboardTimeSpan span, IReadOnlyList<Standing> standings, string? player, int rows)
    {
        var index = IndexOf(standings, player);
        var lowestFirst = Math.Max(1, standings.Count - rows + 1);
        // With 100 standings and 10 rows, rank 50 starts the page at 45, while rank 99 would give
        // 94 and is held at 91 to keep the last page full.
        var first = index < 0 ? 1 : Math.Clamp(index + 1 - rows / 2, 1, lowestFirst);
        return Page(board, span, standings, first, first + rows - 1, rows);
    }

    public static ScorePage At(ScorePageToken token, IReadOnlyList<Standing> standings, int rows)
    {
        // Summed as long so that a high first rank cannot overflow; the result never exceeds
        // LastRank, so the cast fits.
        var last = (int)Math.Min(token.LastRank, (long)token.FirstRank + rows - 1);
        return Page(token.BoardId, token.Span, standings, token.FirstRank, last, rows);
    }

    private static ScorePage Page(string board, LeaderboardTimeSpan span, IReadOnlyList<Standing> standings, int first, int last, int rows)
    {
        last = Math.Min(last, standings.Count);
        var scores = new List<LeaderboardScore>();
        for (var rank = first; rank <= last; rank++)
        {
            var (player, score) = standings[rank - 1];
            scores.Add(new LeaderboardScore(player, rank, score));
        }

        // A page starting at rank 4 with 10 rows gets the token 1 to 3, so pages never overlap.
        var above = first > 1 ? new ScorePageToken(board, span, Math.Max(1, first - rows), first - 1) : null;
        var below = last < standings.Count ? new ScorePageToken(board, span, last + 1) : null;
        return new ScorePage(true, scores, standings.Count, above, below);
    }

    private static int IndexOf(IReadOnlyList<Standing> standings, string? player)
    {
        for (var i = 0; i < standings.Count; i++)
        {
            if (standings[i].Player == player)
            {
                return i;
            }
        }

        return -1;
    }
}
