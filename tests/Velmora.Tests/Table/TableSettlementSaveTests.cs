/*
 * Plays campaign games through to settlement and checks what the MemoryStore received. A shoe
 * string lists the player's two cards, the dealer's two, then the draws. Commits are counted from
 * the player's first turn onward, and the store is reopened to compare its contents with the log
 * and the expected chips.
 */
using Velmora.Campaign;
using Velmora.Engine.Storage;
using Velmora.Profile;
using Velmora.Table;

namespace Velmora.Tests.Table;

/// <summary>A game reaches storage in one commit, so a crash can never keep half of it.</summary>
public class TableSettlementSaveTests
{
    [Theory]
    [InlineData("5 6 T 7 T", "D", new[] { CurrencyKeys.PlayerMoneyNow, StatisticKeys.PlayerWinCounter, StatisticKeys.PlayerMoneyAllTimes, StatisticKeys.PlayerDoubleDownCounter, "TestCasino" })]
    [InlineData("8 8 T 7 T T", "P S S", new[] { CurrencyKeys.PlayerMoneyNow, StatisticKeys.PlayerSplitCounter })]
    [InlineData("T 2 A 6", "S", new[] { CurrencyKeys.PlayerMoneyNow, StatisticKeys.PlayerLossCounter })]
    public void The_chips_the_counters_and_the_conquered_casino_are_one_commit(string shoe, string decisions, string[] settled)
    {
        // The bank equals the stake of 100, so the doubled win of the first row empties it and the
        // casino's own key must join the commit.
        var table = TableFixture.Campaign(TestCasinos.With(minBet: 100, maxBet: 500, initialMoney: 100)).Open(shoe);
        var store = (MemoryStore)table.Host.Store;
        table.UntilPlayerActs();
        var before = store.Commits.Count;

        table.Play(decisions);
        table.UntilSettled();
        // Three more seconds give a second, late commit time to appear, and Single would reject
        // it.
        table.Host.Advance(3);

        var commit = Assert.Single(store.Commits.Skip(before));
        // The superset comes first: the commit may hold more keys than the row names, but none of
        // those may be missing.
        Assert.Subset(commit.ToHashSet(), settled.ToHashSet());
        var line = table.Host.Log.Lines.Single(l => l.StartsWith(SettledKeys.LinePrefix, StringComparison.Ordinal));
        Assert.Equal(SettledKeys.Line(store.Reopen()), line);
    }

    [Fact]
    public void A_conquered_casino_is_saved_as_owned_with_the_chips_that_emptied_it()
    {
        var table = TableFixture.Campaign(TestCasinos.With(minBet: 100, maxBet: 500, initialMoney: 100)).Open("5 6 T 7 T");

        table.Play("D");
        table.UntilSettled();

        var saved = ((MemoryStore)table.Host.Store).Reopen();
        Assert.True(Casino.Load(saved, "TestCasino", table.Host.Game.Log)!.isOwned);
        Assert.Equal(5200, saved.GetInt(CurrencyKeys.PlayerMoneyNow));
    }
}
