using Velmora.Blackjack.Round;
using Velmora.Blackjack.Rules;
using Velmora.Campaign;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Profile;
using Velmora.Services;

namespace Velmora.Table;

/// <summary>
/// Writes down a settled game: the counters of each hand in the order its chips moved, then, in
/// one save, the chips, the casino when its bank was emptied, and the game's history row. Killed
/// at any moment, the store holds the game entirely or not at all. The line before the save names
/// what it commits; the chips are told to the richest board after it.
/// </summary>
public sealed class SettlementBook
{
    private readonly IKeyValueStore _store;
    private readonly Log _log;
    private readonly TableStatistics _statistics;
    private readonly StatisticChanges _changes;
    private readonly Casino? _casino;
    private readonly TableHistory? _history;

    /// <summary>A book that keeps the games' rows in <paramref name="history"/>, or no rows without one.</summary>
    public SettlementBook(IKeyValueStore store, Log log, TableStatistics statistics, StatisticChanges changes, Casino? casino, TableHistory? history)
    {
        _store = store;
        _log = log;
        _statistics = statistics;
        _changes = changes;
        _casino = casino;
        _history = history;
    }

    public void Record(TableRound round, Settlement settlement)
    {
        foreach (var hand in settlement.Hands)
        {
            Count(hand);
        }

        _store.SetInt(CurrencyKeys.PlayerMoneyNow, settlement.PlayerChipsAfter);
        if (settlement.Conquered && _casino is not null)
        {
            _casino.isOwned = true;
            _casino.Write(_store, _log);
        }

        _history?.Queue(round, settlement);
        _log.Write(SettledKeys.Line(_store));
        _store.Save();
        if (settlement.Conquered)
        {
            _log.Write("Hadi yine iyisin kaptın kasinoyu köftehor!");
        }

        _changes.Tell(Leaderboards.Richest, Leaderboards.Richest.Statistic(_store));
    }

    private void Count(HandSettlement hand)
    {
        switch (hand.Result)
        {
            case HandResult.Blackjack:
                _statistics.CountBlackjack();
                _statistics.CountWin(hand.Payout);
                break;
            case HandResult.Win:
                if (hand.Hand != TableHand.Player)
                {
                    _log.Write($"Split {(hand.Hand == TableHand.Split1 ? 1 : 2)} kaptı parayı!");
                }

                _statistics.CountWin(hand.Payout);
                break;
            case HandResult.Draw:
                _statistics.CountDraw();
                break;
            default:
                _statistics.CountLoss();
                break;
        }
    }
}
