using Velmora.Blackjack.Rules;
using Velmora.Engine.Storage;
using Velmora.Profile;
using Velmora.Services;

namespace Velmora.Table;

/// <summary>
/// The player's game counters as the table keeps them. Win, draw, loss, double-down and split
/// counters count on from the stored value each time; the blackjack counter from the value held
/// since the table opened. Each counter that feeds a leaderboard is told as it changes.
/// </summary>
public sealed class TableStatistics
{
    private readonly IKeyValueStore _store;
    private readonly StatisticChanges _changes;
    private int _blackjacks;

    public TableStatistics(IKeyValueStore store, StatisticChanges changes)
    {
        _store = store;
        _changes = changes;
        _blackjacks = store.GetInt(StatisticKeys.PlayerBlackJackCounter, StatisticKeys.PlayerBlackJackCounterDefault);
    }

    public void CountBlackjack()
    {
        _blackjacks = Chips.Add(_blackjacks, 1);
        _changes.Tell(Leaderboards.Blackjacks, _blackjacks);
        _store.SetInt(StatisticKeys.PlayerBlackJackCounter, _blackjacks);
    }

    /// <summary>A won hand, and the chips it won added to the chips won over all time.</summary>
    public void CountWin(int chipsWon)
    {
        Count(Leaderboards.Wins);
        var allTimes = Chips.Add(_store.GetInt(StatisticKeys.PlayerMoneyAllTimes, StatisticKeys.PlayerMoneyAllTimesDefault), chipsWon);
        _store.SetInt(StatisticKeys.PlayerMoneyAllTimes, allTimes);
    }

    public void CountDraw() => _store.SetInt(StatisticKeys.PlayerDrawCounter, CountOn(StatisticKeys.PlayerDrawCounter));

    public void CountLoss() => Count(Leaderboards.Losses);

    /// <summary>A double down or a split taken; the settlement saves it with the game.</summary>
    public void CountPress(PlayerAction press)
    {
        if (press == PlayerAction.DoubleDown)
            Count(Leaderboards.Doubles);
        else if (press == PlayerAction.Split)
            Count(Leaderboards.Splits);
    }

    private void Count(Leaderboard board)
    {
        var count = CountOn(board.StatisticKey);
        _changes.Tell(board, count);
        _store.SetInt(board.StatisticKey, count);
    }

    // Every counter's default is 0.
    private int CountOn(string key) => Chips.Add(_store.GetInt(key), 1);
}
