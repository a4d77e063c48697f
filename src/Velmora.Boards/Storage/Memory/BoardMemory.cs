using Velmora.Boards.Catalog;
using Velmora.Boards.Ranking;
using Velmora.Boards.Time;

namespace Velmora.Boards.Storage.Memory;

/// <summary>What the embedded store keeps in memory: the players, and the ranked index of every board in its current periods.</summary>
public sealed class BoardMemory
{
    public PlayerRoster Roster { get; } = new();

    public BoardIndexes Indexes { get; } = new();

    /// <summary>Ranks a best if it is of a player others see and of the current period of its span.</summary>
    public void Rank(Board board, Period period, long player, long score, DateTimeOffset reachedAt, DateTimeOffset now)
    {
        if (Roster.Find(player) is { Hidden: false } && Period.Of(period.Span, now) == period)
        {
            Indexes.Set(board, period, player, RankKey.Of(score, reachedAt, period));
        }
    }
}
