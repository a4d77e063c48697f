/*
 * Gives scores, boards and pages their wire shapes as immutable records without logic;
 * PageResponses.Of fills PageResponse and its rows.
 */
namespace Velmora.Boards.Protocol;

/// <summary>The bodies that a boards server's board addresses take and answer.</summary>
public static class BoardMessages
{
    public sealed record ScoreRequest(long Score);

    public sealed record KeptResponse(bool Kept);

    public sealed record BoardResponse(string Id, string GameId, string Title, string Statistic, bool FedByServer);

    public sealed record RowResponse(int Rank, long PlayerId, string Name, long Score, bool You);

    /// <summary>
    /// PeriodStart is the Unix epoch for the all-time span; Above and Below are encoded page tokens
    /// or null.
    /// </summary>
    public sealed record PageResponse(
        string Board, string Span, DateTimeOffset PeriodStart, DateTimeOffset? PeriodEnd, int ApproximateCount,
        IReadOnlyList<RowResponse> Rows, string? Above, string? Below);
}
