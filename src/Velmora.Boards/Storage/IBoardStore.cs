using Velmora.Boards.Catalog;
using Velmora.Boards.Daily.Storage;
using Velmora.Boards.Paging;
using Velmora.Boards.Time;

namespace Velmora.Boards.Storage;

/// <summary>The players and their bests on every board, span and period, with ranks in O(log n).</summary>
public interface IBoardStore : IAsyncDisposable
{
    /// <summary>Makes an account; null when another player holds the name (in any case).</summary>
    Task<PlayerAccount?> CreatePlayerAsync(string name, byte[] secretHash, DateTimeOffset at);

    /// <summary>The player with this id, or null.</summary>
    Task<PlayerAccount?> FindPlayerAsync(long playerId);

    /// <summary>Gives the player a new name; false when another player holds it.</summary>
    Task<bool> RenameAsync(long playerId, string name);

    /// <summary>
    /// Keeps the player's best of the report in each span's current period. A report the check
    /// refuses is kept too, and its player hidden from other players. Answers once it is durable.
    /// </summary>
    Task<ReportOutcome> ReportAsync(ScoreReport report, IScoreCheck check);

    /// <summary>The page around the viewer in the period of <paramref name="span"/> at <paramref name="now"/> (the top when they have no score).</summary>
    Task<BoardPage> PageAroundAsync(Board board, BoardSpan span, long viewer, DateTimeOffset now);

    /// <summary>The page a token points to, as the viewer sees it. The caller has checked that its period is current.</summary>
    Task<BoardPage> PageAsync(PageToken token, long viewer);

    /// <summary>Takes up the keeper's changes made by another process (hidden and shown players).</summary>
    Task RefreshAsync();

    /// <summary>The daily table's seeds and attempts, kept in the same store as the boards.</summary>
    IDailyStore Daily { get; }
}
