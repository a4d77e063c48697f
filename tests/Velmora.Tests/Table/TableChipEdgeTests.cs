/*
 * Starts chips, banks and counters at or just below int.MaxValue, runs the step that adds to them,
 * and expects the largest int instead of a wrapped, negative number. Two tests play a game through
 * TableFixture; the others drive a break scene and the main menu on a bare HeadlessGame. The
 * values are put into the store or the casino before the scene loads, because the scene starts
 * from them.
 */
using Velmora.Composition;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Scenes;
using Velmora.Services;
using Velmora.Tests.Services;
using Velmora.Ui;

namespace Velmora.Tests.Table;

/// <summary>Every place that adds chips or counts stops at the largest int: a rich player stays rich.</summary>
public class TableChipEdgeTests
{
    private const int Max = int.MaxValue;

    [Fact]
    public void A_blackjack_won_near_the_top_leaves_the_chips_the_total_won_and_the_counters_at_the_top()
    {
        // The chips have room for 100 more and the total won for 1, so the win has to be cut short
        // in both; the two counters are full already and must not move.
        var table = TableFixture.Quick(
            Max - 100,
            (StatisticKeys.PlayerMoneyAllTimes, Max - 1),
            (StatisticKeys.PlayerWinCounter, Max),
            (StatisticKeys.PlayerBlackJackCounter, Max)).Open("A K T A");

        table.UntilNextBet();

        Assert.Equal(Max, table.Round.PlayerChips);
        Assert.Equal(Max, table.Stored(CurrencyKeys.PlayerMoneyNow));
        Assert.Equal(Max, table.Stored(StatisticKeys.PlayerMoneyAllTimes));
        Assert.Equal(Max, table.Stored(StatisticKeys.PlayerWinCounter));
        Assert.Equal(Max, table.Stored(StatisticKeys.PlayerBlackJackCounter));
    }

    [Fact]
    public void A_game_lost_to_a_full_bank_leaves_the_bank_at_the_top()
    {
        var table = TableFixture.Campaign(TestCasinos.With(initialMoney: Max)).Open("T 2 A 6");

        table.Play("S");
        table.UntilNextBet();

        Assert.Equal(Max, table.Round.BankChips);
        // Standing on 12 against 17 loses the stake of 100, which leaves the player's chips
        // although the bank has no room for it.
        Assert.Equal(4900, table.Round.PlayerChips);
    }

    [Fact]
    public void A_break_paid_near_the_top_leaves_the_chips_at_the_top()
    {
        var game = new HeadlessGame();
        game.Host.Game.Scenes.Add(BreakTableScene.Name, BreakTableScene.Build);
        game.Host.Store.SetInt(CurrencyKeys.PlayerMoneyNow, Max - 5);
        game.Platform.Breaks.IsInitialized = true;
        game.Load(BreakTableScene.Name);
        game.Host.Step();
        // With no result set beforehand, the test itself reports the break finished after the
        // click. Only 5 chips fit below the top.
        game.Platform.Breaks.NextResult = null;

        game.Host.Click(RewardedPopUpBuilder.AcceptPath);
        game.Platform.Breaks.Finish(BreakSettings.PlacementId, BreakResult.Finished);
        game.Host.Step();

        Assert.Equal(Max, game.Host.Store.GetInt(CurrencyKeys.PlayerMoneyNow));
    }

    [Fact]
    public void The_launch_counter_stays_at_the_top()
    {
        var game = new HeadlessGame();
        game.Host.Store.SetInt(ServiceKeys.LaunchCounter, Max);

        game.Load(SceneNames.MainMenu);
        game.Host.Advance(3);

        Assert.Equal(Max, game.Host.Store.GetInt(ServiceKeys.LaunchCounter));
    }
}
