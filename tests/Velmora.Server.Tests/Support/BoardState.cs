using Velmora.Boards.Testing;

namespace Velmora.Server.Tests.Support;

/// <summary>Everything a player can see of the boards and of themself, to show that a request changed nothing.</summary>
public static class BoardState
{
    public static async Task<string> ReadAsync(TestPlayer player)
    {
        using var me = await player.SendAsync(HttpMethod.Get, "/v1/me");
        var lines = new List<string> { await me.Content.ReadAsStringAsync() };
        foreach (var board in new[] { "richest", "wins", "losses", "blackjacks", "splits", "doubles", "daily-table" })
        {
            foreach (var span in new[] { "day", "week", "all" })
            {
                var page = await player.PageAsync(board, span);
                lines.Add($"{board} {span} {page.ApproximateCount} " + string.Join(',', page.Rows.Select(r => $"{r.Rank}:{r.PlayerId}:{r.Name}:{r.Score}")));
            }
        }

        return string.Join('\n', lines);
    }
}
