using Velmora.Blackjack.Rules;
using Velmora.Profile;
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

    /// <summary>Counts a decision on from its stored value and reports it; the settlement saves it with the game.</summary>
    private int CountStatistic(string key, string board)
    {
        var count = CountOn(key);
        ReportScore(count, board);
        Store.SetInt(key, count);
        return count;
    }

    // Every counter's default is 0.
    private int CountOn(string key) => Chips.Add(Store.GetInt(key), 1);

    /// <summary>
    /// Commits the whole game at once: the chips, the counters and, when the bank was emptied, the
    /// casino as the player's. Killed at any moment, the store holds the game entirely or not at all.
    /// The line before the save names what it commits; the game's history entry goes with it.
    /// </summary>
    private void SaveSettlement(bool conquered, int net)
    {
        Store.SetInt(CurrencyKeys.PlayerMoneyNow, PlayerMoney);
        if (conquered)
        {
            casino.isOwned = true;
            casino.Write(Store, Game.Log);
        }

        QueueHistoryEntry(net);
        Game.Log.Write(SettledKeys.Line(Store));
        Store.Save();
    }

    /// <summary>The casino's bank is empty and saved as the player's; the conquest scene follows.</summary>
    private void Conquer()
    {
        Game.Log.Write("Hadi yine iyisin kaptın kasinoyu köftehor!");
        Invoke(nameof(WinNow), AfterGameDelay);
    }

    private void ReportScore(int score, string ID) => ScoreReport.Send(Game, score, ID);
}
