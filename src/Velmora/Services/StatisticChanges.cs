using Velmora.Profile;

namespace Velmora.Services;

/// <summary>
/// Where the game tells of a statistic that feeds a leaderboard: whoever changes one (or opens a
/// board) tells it here once, and the score reporter posts it to the games service.
/// </summary>
public sealed class StatisticChanges
{
    public event Action<Leaderboard, int>? Changed;

    public void Tell(Leaderboard board, int value) => Changed?.Invoke(board, value);
}
