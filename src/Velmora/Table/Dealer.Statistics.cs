using Velmora.Profile;
using Velmora.Rules;
using Velmora.Services;
using Velmora.Ui;

namespace Velmora.Table;

/// <summary>
/// The player's statistics and their leaderboards. Win, draw and loss counters count on from the
/// stored value each time; the blackjack counter from the value held since the table opened.
/// </summary>
public sealed partial class Dealer
{
    private void CountWin()
    {
        PlayerWinCounter = CountOn(StatisticKeys.PlayerWinCounter);
        ReportScore(PlayerWinCounter, GPGSIds.leaderboard_most_winners);
        Store.SetInt(StatisticKeys.PlayerWinCounter, PlayerWinCounter);
        PlayerMoneyAllTimes = Chips.Add(Store.GetInt(StatisticKeys.PlayerMoneyAllTimes, StatisticKeys.PlayerMoneyAllTimesDefault), MoneyChanged);
        Store.SetInt(StatisticKeys.PlayerMoneyAllTimes, PlayerMoneyAllTimes);
    }

    private void CountDraw()
    {
        PlayerDrawCounter = CountOn(StatisticKeys.PlayerDrawCounter);
        Store.SetInt(StatisticKeys.PlayerDrawCounter, PlayerDrawCounter);
    }

    private void CountLoss()
    {
        PlayerLossCounter = CountOn(StatisticKeys.PlayerLossCounter);
        ReportScore(PlayerLossCounter, GPGSIds.leaderboard_most_losers);
        Store.SetInt(StatisticKeys.PlayerLossCounter, PlayerLossCounter);
    }

    /// <summary>Counts a decision on from its stored value, reports it and saves it at once.</summary>
    private int CountStatistic(string key, string board)
    {
        var count = CountOn(key);
        ReportScore(count, board);
        Store.SetInt(key, count);
        Store.Save();
        return count;
    }

    // Every counter's default is 0.
    private int CountOn(string key) => Chips.Add(Store.GetInt(key), 1);

    /// <summary>The casino's bank is empty: it is the player's now, and the conquest scene follows.</summary>
    private void Conquer()
    {
        Game.Log.Write("Hadi yine iyisin kaptın kasinoyu köftehor!");
        casino.isOwned = true;
        casino.Store(Store);
        Invoke(nameof(WinNow), AfterGameDelay);
    }

    private void ReportScore(int score, string ID) => ScoreReport.Send(Game, score, ID);
}
