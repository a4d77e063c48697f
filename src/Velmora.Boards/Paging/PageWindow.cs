namespace Velmora.Boards.Paging;

/// <summary>Which ranks a page shows: 21 around the player, or the top when the player has no score.</summary>
public readonly record struct PageWindow(int First, int Last)
{
    /// <summary>The rows of a page, the player's in the middle.</summary>
    public const int Rows = 21;

    /// <param name="count">How many players the board ranks.</param>
    /// <param name="playerRank">The player's rank from 1, or 0 when they have no score.</param>
    public static PageWindow Around(int count, int playerRank)
    {
        var lowestFirst = Math.Max(1, count - Rows + 1);
        var first = playerRank < 1 ? 1 : Math.Clamp(playerRank - (Rows / 2), 1, lowestFirst);
        return new PageWindow(first, Math.Min(count, first + Rows - 1));
    }

    /// <summary>The ranks a token points to, cut to the ranks the board has now.</summary>
    public static PageWindow Of(PageToken token, int count) => new(token.FirstRank, Math.Min(token.LastRank, count));

    /// <summary>The window of the page above, or null at the top.</summary>
    public PageWindow? Above => First > 1 ? new PageWindow(Math.Max(1, First - Rows), First - 1) : null;
}
