using Velmora.Blackjack.Round;
using Velmora.Blackjack.Rules;
using Velmora.Blackjack.Shoes;
using Velmora.Campaign;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.History;
using Velmora.Profile;
using Velmora.Rules;

namespace Velmora.Table;

/// <summary>
/// What a table opens with, read from the store as the player left it: the quick table with the
/// player's options and stakes that follow their chips, or the casino named by "openCasino" with
/// its record's rules, stakes and bank.
/// </summary>
public sealed record TableSetUp(TableRules Rules, int PlayerChips, int Bank, int FirstStake, Casino? Casino)
{
    /// <summary>The quick table's name on the table and in the history of its games.</summary>
    public const string QuickTableName = "Velmora";

    public bool IsQuickTable => Casino is null;

    /// <summary>How the history names the table: a casino by its id, the quick table by its rules.</summary>
    public string HistoryName => Casino?.id ?? TableNames.Quick(Rules.Decks, Rules.EasyJack, Rules.SplitJack, Rules.DoubleJack);

    /// <summary>The stakes a table takes after a house break has paid the player: the quick table's own, or the casino's.</summary>
    public (int MinBet, int MaxBet) StakesAfterBreak => Casino is { } casino
        ? (casino.minBet, casino.maxBet)
        : (QuickTableLimits.RewardedAdMinBet, QuickTableLimits.RewardedAdMaxBet);

    /// <summary>The table the store asks for; null, with one log line, when it names a casino that has no record.</summary>
    public static TableSetUp? Read(IKeyValueStore store, Log log)
    {
        var chips = store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault);
        if (store.GetInt(CampaignKeys.IsQuickPlay, CampaignKeys.IsQuickPlayDefault) != 0)
        {
            return new TableSetUp(QuickTableRules.Read(store, log), chips, QuickTable.Bank, QuickTableLimits.For(chips).DesiredBet, null);
        }

        if (Casino.LoadOpen(store, log) is not { } record)
        {
            log.Write("The table has no casino to open; back to the map.");
            return null;
        }

        return new TableSetUp(CasinoRules.Of(record, log), chips, record.initialMoney, record.minBet, record);
    }

    /// <summary>The round of a visit to this table.</summary>
    public TableRound NewRound(IShuffleRandom random, IRoundListener listener) =>
        new(Rules, PlayerChips, Bank, bankCanBeEmptied: !IsQuickTable, FirstStake, random, listener);
}
