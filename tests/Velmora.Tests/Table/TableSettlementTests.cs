/*
 * Plays scripted games at a table and compares what the round holds, what the store keeps and what
 * the screen shows. A test builds its own TableFixture with chips and stored values, stacks the
 * shoe, and sends decisions or presses buttons before it asserts. A shoe string lists the player's
 * two cards, the dealer's two with the face-up one last, then the draws in order. Assertions on
 * money and counters wait until the game is settled, because they compare final amounts.
 */
using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Round;
using Velmora.Engine.Storage;
using Velmora.Profile;
using Velmora.Table.Presentation;
using Velmora.Ui;

namespace Velmora.Tests.Table;

/// <summary>Whole games at a quick table with 5000 chips, staked 150: who wins and what it pays.</summary>
public class TableSettlementTests
{
    /// <summary>
    /// A blackjack pays 150 * 3 / 2 = 225, even when the dealer holds ten and ace as well. After a
    /// bust the dealer stays at two cards, but with EasyJack he still plays: T 2 drawing T makes 22
    /// and a draw, drawing 5 makes 17 and a loss. Insurance costs 75; against K A it wins 150 and
    /// cancels the lost stake, against 9 A it is lost too, 150 + 75 = 225.
    /// </summary>
    [Theory]
    [InlineData("A K T A", "", false, "blackjack", 225, 2)]
    [InlineData("T 2 A 6", "S", false, "loss", -150, 2)]
    [InlineData("T 6 T 2 T", "H", false, "loss", -150, 2)]
    [InlineData("T 6 T 2 T T", "H", true, "draw", 0, 3)]
    [InlineData("T 6 T 2 T 5", "H", true, "loss", -150, 3)]
    [InlineData("T K T Q", "S", false, "draw", 0, 2)]
    [InlineData("T 7 T 6 T", "S", false, "win", 150, 3)]
    [InlineData("T 7 T 6 4", "S", false, "loss", -150, 3)]
    [InlineData("5 6 T 7 T", "D", false, "win", 300, 2)]
    [InlineData("5 6 T 6 2 3", "D", false, "loss", -300, 3)]
    [InlineData("T 9 K A", "I S", false, "loss", 0, 2)]
    [InlineData("T 9 9 A", "I S", false, "loss", -225, 2)]
    [InlineData("T 9 5 A 5", "I S", false, "loss", -225, 3)]
    [InlineData("6 5 5 A 9 4", "H S", false, "draw", 0, 3)]
    public void A_game_is_judged_and_paid(string shoe, string decisions, bool easy, string result, int change, int dealerCards)
    {
        var table = TableFixture.Quick(5000, (QuickPlayKeys.EasyJack, easy ? 1 : 0)).Open(shoe);

        table.Play(decisions);
        table.UntilNextBet();

        Assert.Equal(result, table.Result());
        Assert.Equal(5000 + change, table.Round.PlayerChips);
        Assert.Equal(5000 + change, table.Stored(CurrencyKeys.PlayerMoneyNow));
        // The bank moves by the opposite amount, so the chips of both sides together stay the
        // same.
        Assert.Equal(QuickTableBank - change, table.Round.BankChips);
        // The count shows whether the dealer drew: two cards on T 2 mean he stopped at 12 because
        // the player was already bust.
        Assert.Equal(dealerCards, Hand.CardCount(table.Round.Cards(TableHand.Dealer).ToArray()));
    }

    /// <summary>
    /// Must equal the bank a quick table starts with, since the expected bank is this number less
    /// the player's change.
    /// </summary>
    private const int QuickTableBank = 9999999;

    // A count waits at least one frame between steps.
    private const float TestHostFrame = Engine.Hosting.TestHost.FrameTime;

    /// <summary>
    /// The dealer's 5 A is 16, so he draws the last 5 and reaches 21. Insurance covers a two-card
    /// blackjack, so the same total made with three cards loses it.
    /// </summary>
    [Fact]
    public void A_dealer_21_of_three_cards_is_no_blackjack_and_loses_the_insurance()
    {
        var table = TableFixture.Quick().Open("T 9 5 A 5");
        table.Play("I S");
        table.UntilNextBet();

        Assert.False(table.Round.DealerHasBlackjack);
        Assert.True(table.Round.Insured);
        Assert.False(table.Round.Settlement!.Insurance!.Value.Won);
        Assert.Equal(21, table.Round.Rules.Dealer.Points(table.Round.Value(TableHand.Dealer)));
    }

    [Fact]
    public void Insurance_against_a_dealer_blackjack_pays_twice_its_stake_beside_the_lost_hand()
    {
        var table = TableFixture.Quick().Open("T 9 K A");
        table.Play("I");
        Assert.True(table.Dealer.Boxes.InsuranceTab.GameObject.ActiveSelf);
        Assert.Equal(75, table.Round.InsuranceStake);
        table.Play("S");
        table.UntilNextBet();

        Assert.True(table.Round.Settlement!.Insurance!.Value.Won);
        Assert.True(table.Round.DealerHasBlackjack);
        // The panel still shows the hand's 150 and the insurance's 75 together after the
        // settlement.
        Assert.Equal("225", table.Host.Text("Canvas/BetPanel/Text"));
    }

    /// <summary>
    /// With 200 chips a stake of 150 cannot be matched by another 150; 300 covers both exactly, so
    /// the limit itself is allowed.
    /// </summary>
    [Theory]
    [InlineData(200, 150, true)]
    [InlineData(300, 150, false)]
    public void Double_down_needs_a_second_stake_and_stays_offered_when_refused(int money, int stake, bool refused)
    {
        var table = TableFixture.Campaign(TestCasinos.With(minBet: stake, maxBet: 500), money).Open("5 6 T 7 T");
        table.UntilPlayerActs();

        table.Press(table.Dealer.Buttons.DoubleDown);

        Assert.Equal(!refused, table.Round.DoubledDown);
        Assert.Equal(refused, table.Dealer.Buttons.DoubleDown.GameObject.ActiveSelf);
        Assert.Equal(refused ? "You Do Not Have Enough Money!" : " ", table.Host.Text("Canvas/InfoBox/Text"));
        Assert.Equal(refused ? 1 : 0, table.Host.Log.Count("YOU DO NOT HAVE ENOUGH MONEY!"));
        Assert.Equal(refused ? stake : 2 * stake, table.Round.Stake);
        // The refusal is a passing message: the box must be blank again once its time is over.
        if (refused)
        {
            table.Host.Advance(2.05);
            Assert.Equal(" ", table.Host.Text("Canvas/InfoBox/Text"));
        }
    }

    /// <summary>
    /// A blackjack raises the win counter as well as its own, 4 to 5 and 7 to 8. The all-time money
    /// grows by the gain, 1000 + 225, while the leaderboard receives the chips now held, 5225.
    /// </summary>
    [Fact]
    public void The_statistics_are_counted_on_from_the_store_saved_and_reported()
    {
        var table = TableFixture.Quick(5000,
            (StatisticKeys.PlayerWinCounter, 4), (StatisticKeys.PlayerDrawCounter, 2), (StatisticKeys.PlayerBlackJackCounter, 7), (StatisticKeys.PlayerMoneyAllTimes, 1000));
        table.Game.Platform.Games.IsSignedIn = true;
        table.Open("A K T 8");

        table.UntilNextBet();

        Assert.Equal(5, table.Stored(StatisticKeys.PlayerWinCounter));
        Assert.Equal(8, table.Stored(StatisticKeys.PlayerBlackJackCounter));
        Assert.Equal(1225, table.Stored(StatisticKeys.PlayerMoneyAllTimes));
        Assert.Equal(2, table.Stored(StatisticKeys.PlayerDrawCounter));
        // Comparing the whole list fixes the order of the reports and fails on an extra one, such
        // as the untouched draw counter.
        Assert.Equal(
            new (long, string)[] { (8, GPGSIds.leaderboard_blackjack_lovers), (5, GPGSIds.leaderboard_most_winners), (5225, GPGSIds.leaderboard_richest_ones) },
            table.Game.Platform.Games.Reports);
        // Reading through the reopened store checks the saved values, not just those the running
        // table sees.
        var survivor = ((MemoryStore)table.Host.Store).Reopen();
        Assert.Equal(5225, survivor.GetInt(CurrencyKeys.PlayerMoneyNow));
        Assert.Equal(5, survivor.GetInt(StatisticKeys.PlayerWinCounter));
    }

    /// <summary>
    /// The first game is 20 against 20, the second 12 against 19. The loss counter starts at 3 so
    /// that the reported 4 shows the stored count was carried on.
    /// </summary>
    [Fact]
    public void A_draw_is_counted_but_not_reported_and_a_loss_is_both()
    {
        var table = TableFixture.Quick(5000, (StatisticKeys.PlayerLossCounter, 3), (QuickPlayKeys.ShuffleEverytime, 1));
        table.Game.Platform.Games.IsSignedIn = true;
        table.Open("T K T Q");
        table.Play("S");
        table.UntilNextBet();
        Assert.Equal(1, table.Stored(StatisticKeys.PlayerDrawCounter));
        // The chips may still be reported after a draw, so that board is left out of the check.
        Assert.DoesNotContain(table.Game.Platform.Games.Reports, r => r.BoardId != GPGSIds.leaderboard_richest_ones);

        // The next game's cards have to be stacked before the new bet starts the deal.
        table.Stack("T 2 T 9");
        table.Press(table.Dealer.Buttons.NewBet);
        table.Play("S");
        table.UntilNextBet();

        Assert.Equal(4, table.Stored(StatisticKeys.PlayerLossCounter));
        Assert.Contains((4L, GPGSIds.leaderboard_most_losers), table.Game.Platform.Games.Reports);
    }

    [Fact]
    public void The_money_counter_counts_the_settlement_and_the_quick_tables_bank_reads_dealer()
    {
        var table = TableFixture.Quick().Open("T 7 T 6 T");
        var counter = table.Host.Get<ScoreAnimScript>("ScriptHolder");
        table.Host.Step();
        Assert.Equal(("AGAINST", "Dealer"), (table.Host.Text("Canvas/CasinoMoney/Caption"), table.Host.Text("Canvas/CasinoMoney/Text")));
        table.Play("S");
        table.UntilSettled();

        // The counter shows the new amount in steps, so the wait covers the full count, a period
        // plus a frame for each step, with 0.1 to spare.
        table.Host.Advance(counter.stepCount * (counter.stepPeriod + TestHostFrame) + 0.1);

        Assert.Equal("5150", table.Host.Text("Canvas/PlayerMoney/Text"));
        Assert.Equal("Dealer", table.Host.Text("Canvas/CasinoMoney/Text"));
        Assert.Contains("win", table.Host.Audio.Played);
    }
}
