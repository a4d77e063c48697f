using System.Globalization;
using static Velmora.Boards.Protocol.BoardMessages;

namespace Velmora.Boards.Client;

/// <summary>The boards' addresses of a boards server, for a signed-in player: reports and pages.</summary>
public sealed class BoardsApi(BoardsConnection connection)
{
    public BoardsConnection Connection { get; } = connection;

    /// <summary>Reports a statistic's latest value to the board <paramref name="boardId"/> ("wins").</summary>
    /// <exception cref="BoardsCallException">Not kept: refused (422 when it does not fit the game's rules), or not sent at all.</exception>
    public Task<KeptResponse> ReportAsync(string boardId, long score) =>
        Connection.SendAsync<KeptResponse>(HttpMethod.Post, $"/v1/boards/{Uri.EscapeDataString(boardId)}/scores",
            "{\"score\":" + score.ToString(CultureInfo.InvariantCulture) + "}");

    /// <summary>The page around the player (the top when they have no score) of a board in a span ("day", "week" or "all").</summary>
    /// <exception cref="BoardsCallException">The page could not be had.</exception>
    public Task<PageResponse> PageAroundAsync(string boardId, string span) =>
        Connection.SendAsync<PageResponse>(HttpMethod.Get, $"/v1/boards/{Uri.EscapeDataString(boardId)}/page?span={Uri.EscapeDataString(span)}");

    /// <summary>The page a token of an earlier page points to; refused with 410 once its period has ended.</summary>
    /// <exception cref="BoardsCallException">The page could not be had.</exception>
    public Task<PageResponse> PageAsync(string token) =>
        Connection.SendAsync<PageResponse>(HttpMethod.Get, "/v1/pages/" + Uri.EscapeDataString(token));
}
