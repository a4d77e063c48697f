/*
 * Turns the server's JSON for a board page into typed records that tests can compare and search.
 */
using System.Text.Json;

namespace Velmora.Boards.Testing;

/// <summary>A page as the server sends it.</summary>
public sealed record Page(int ApproximateCount, IReadOnlyList<Row> Rows, string? Above, string? Below, DateTimeOffset? PeriodEnd)
{
    /// <summary>
    /// Every property must be present, since GetProperty throws on a missing one. A JSON null is
    /// accepted for above, below and periodEnd; the last needs its own check because
    /// GetDateTimeOffset throws on null.
    /// </summary>
    public static Page Of(JsonElement json) => new(
        json.GetProperty("approximateCount").GetInt32(),
        json.GetProperty("rows").EnumerateArray().Select(r => new Row(
            r.GetProperty("rank").GetInt32(), r.GetProperty("playerId").GetInt64(), r.GetProperty("name").GetString()!,
            r.GetProperty("score").GetInt64(), r.GetProperty("you").GetBoolean())).ToArray(),
        json.GetProperty("above").GetString(),
        json.GetProperty("below").GetString(),
        json.GetProperty("periodEnd").ValueKind == JsonValueKind.Null ? null : json.GetProperty("periodEnd").GetDateTimeOffset());

    /// <summary>
    /// Null when the player is not on this page.
    /// </summary>
    public Row? RowOf(long player) => Rows.FirstOrDefault(r => r.PlayerId == player);
}

/// <summary>One row of a page.</summary>
public sealed record Row(int Rank, long PlayerId, string Name, long Score, bool You);
