/*
 * Drives split hands from the split decision to the settlement and checks the round's values, the
 * boxes on screen, the counters and the log. In the decisions P splits, H hits and S stands, and
 * they go to the first hand until it is finished, then to the second. A split leaves one card in
 * each hand, and the next card comes with a hit. SeatInPlay counts from zero, so the tests add 1
 * to it to name the hand in play.
 */
using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Round;
using Velmora.History;
using Velmora.Profile;
using Velmora.Ui;

namespace Velmora.Tests.Table;

/// <summary>Split hands at a quick table staked 150: each hand is played, judged and paid on its own, once.</summary>
public class TableSplitTests
{
    /// <summary>
    /// In the first row 8 T stands on 18, 8 3 9 stands on 20, and the dealer's 16 draws 8 and
    /// busts, so both hands win 150. When both hands bust the dealer does not draw, unless EasyJack
    /// lets him play for a draw. If just the second hand survives he plays on: one loss and one win
    /// cancel to 0. Split aces with a ten win 150, not the 225 of a blackjack.
    /// </summary>
    [Theory]
    [InlineData("8 8 T 6 T 3 9 8", "P H S H H S", false, "win", "win", 300, 3)]
    [InlineData("8 8 T 6 T 5 T 6", "P H H H H", false, "loss", "loss", -300, 2)]
    [InlineData("8 8 T 6 T 5 T 6 T", "P H H H H", true, "draw", "draw", 0, 3)]
    [InlineData("8 8 T 6 T 5 T 6 5", "P H H H H", true, "loss", "loss", -300, 3)]
    [InlineData("8 8 T 6 T 5 T 6", "P H H H S", false, "loss", "win", 0, 3)]
    [InlineData("A A T 7 T 9", "P H H S", false, "win", "win", 300, 2)]
    public void Each_split_hand_is_settled_once(string shoe, string decisions, bool easy, string first, string second, int change, int dealerCards)
    {
        var table = TableFixture.Quick(5000, (QuickPlayKeys.EasyJack, easy ? 1 : 0)).Open(shoe);

        table.Play(decisions);
        table.UntilNextBet();

        var dealer = table.Dealer;
        Assert.Equal([first, second], dealer.Round!.Settlement!.Hands.Select(hand => ResultText.Of(hand.Result)));
        Assert.Equal(5000 + change, dealer.Round!.PlayerChips);
        Assert.Equal(dealerCards, Hand.CardCount(dealer.Round!.Cards(TableHand.Dealer).ToArray()));
        // The counters start at zero here, so a sum of 2 proves that neither hand was counted
        // twice or left out.
        var counted = table.Stored(StatisticKeys.PlayerWinCounter) + table.Stored(StatisticKeys.PlayerLossCounter) + table.Stored(StatisticKeys.PlayerDrawCounter);
        Assert.Equal(2, counted);
        Assert.Equal(first == "win" ? 1 : 0, table.Host.Log.Count("Split 1 kaptı parayı!"));
        Assert.Equal(second == "win" ? 1 : 0, table.Host.Log.Count("Split 2 kaptı parayı!"));
    }

    /// <summary>
    /// A lone ace shows 11 with 1 as its other value. The ten brings the first hand to 21, and play
    /// moves on without a stand.
    /// </summary>
    [Fact]
    public void Split_aces_start_at_11_and_a_ten_ends_the_first_hand_at_once_as_an_ordinary_21()
    {
        var table = TableFixture.Quick().Open("A A T 7 T 9");
        table.Play("P");
        table.Host.Step();

        Assert.Equal(" 11(1)", table.Host.Text("TableCanvas/Split1InfoBox/PointImage/Text"));
        Assert.Equal(" 11(1)", table.Host.Text("TableCanvas/Split2InfoBox/PointImage/Text"));
        // The second hand brings its own stake, 150 + 150; once the game is over the panel is back
        // at 150.
        Assert.Equal("300", table.Host.Text("Canvas/BetPanel/Text"));
        table.Play("H");

        Assert.Equal(2, (table.Round.SeatInPlay + 1));
        Assert.Equal(21, table.Round.Value(TableHand.Split1).Best);
        Assert.False(table.Round.PlayerHasBlackjack);
        table.Play("H S");
        table.UntilNextBet();
        Assert.Equal("150", table.Host.Text("Canvas/BetPanel/Text"));
    }

    /// <summary>
    /// Standing straight after the split deals no second card, so the hand stays at 8.
    /// </summary>
    [Fact]
    public void Standing_at_once_on_the_first_hand_keeps_its_one_card_and_moves_on()
    {
        var table = TableFixture.Quick().Open("8 8 T 7");
        table.Play("P S");

        Assert.Equal(2, (table.Round.SeatInPlay + 1));
        Assert.Equal(8, table.Round.Value(TableHand.Split1).Best);
        // The finished hand's box is hidden by its transparency, so the test reads the colour's
        // alpha instead of the active flag.
        Assert.False(table.Dealer.Boxes.Seats[0].InfoBox.GameObject.GetComponent<Engine.UI.Image>()!.Color.A > 0);
        Assert.True(table.Dealer.Boxes.Seats[1].StatusBox.GameObject.ActiveInHierarchy);
        Assert.False((table.Round.Phase != RoundPhase.PlayerTurn));
    }

    /// <summary>
    /// A value of 3 means play has moved past the second hand. Both circles are on again, and the
    /// status box of the hand that finished last is closed while the first one stays open.
    /// </summary>
    [Fact]
    public void The_last_hand_done_shows_both_hands_and_closes_its_own_box()
    {
        var table = TableFixture.Quick().Open("8 8 T 7");
        table.Play("P S S");

        var dealer = table.Dealer;
        Assert.Equal(3, (dealer.Round!.SeatInPlay + 1));
        Assert.True(dealer.Boxes.Seats[0].Circle.GameObject.ActiveSelf);
        Assert.True(dealer.Boxes.Seats[1].Circle.GameObject.ActiveSelf);
        Assert.Equal((0f, 0f), (dealer.Boxes.Seats[0].InfoBox.Color.A, dealer.Boxes.Seats[1].InfoBox.Color.A));
        Assert.True(dealer.Boxes.Seats[0].StatusBox.GameObject.ActiveSelf);
        Assert.False(dealer.Boxes.Seats[1].StatusBox.GameObject.ActiveSelf);
    }

    /// <summary>
    /// 150 chips cover the stake of 100 but not a second one. The split stays on offer, while the
    /// hit button is away as long as the refusal is shown and returns afterwards.
    /// </summary>
    [Fact]
    public void A_split_needs_a_second_stake()
    {
        var table = TableFixture.Campaign(TestCasinos.With(minBet: 100), 150).Open("8 8 T 7");
        table.UntilPlayerActs();

        table.Press(table.Dealer.Buttons.Split);

        Assert.False(table.Round.IsSplit);
        Assert.True(table.Dealer.Buttons.Split.GameObject.ActiveSelf);
        Assert.False(table.Dealer.Buttons.Hit.GameObject.ActiveSelf);
        Assert.Equal("You Do Not Have Enough Money!", table.Host.Text("Canvas/InfoBox/Text"));
        table.Host.Advance(0.75);
        Assert.True(table.Dealer.Buttons.Hit.GameObject.ActiveSelf);
        Assert.True(table.Dealer.Buttons.Stand.GameObject.ActiveSelf);
    }

    /// <summary>
    /// K and Q are both worth ten but differ in rank, so they split only with SplitJack on; K K
    /// splits without it.
    /// </summary>
    [Theory]
    [InlineData(false, "K Q", false)]
    [InlineData(true, "K Q", true)]
    [InlineData(false, "K K", true)]
    public void Ten_valued_pairs_split_by_rank_or_by_value(bool splitAny, string pair, bool offered)
    {
        var table = TableFixture.Quick(5000, (QuickPlayKeys.SplitJack, splitAny ? 1 : 0)).Open(pair + " 9 8");

        table.UntilPlayerActs();

        Assert.Equal(offered, table.Dealer.Buttons.Split.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The count goes from 2 to 3 and is reported on the split itself, before the game is settled.
    /// </summary>
    [Fact]
    public void A_split_is_counted_stored_and_reported()
    {
        var table = TableFixture.Quick(5000, (StatisticKeys.PlayerSplitCounter, 2));
        table.Game.Platform.Games.IsSignedIn = true;
        table.Open("8 8 T 7");

        table.Play("P");

        Assert.Equal(3, table.Stored(StatisticKeys.PlayerSplitCounter));
        Assert.Contains((3L, GPGSIds.leaderboard_split_lovers), table.Game.Platform.Games.Reports);
    }
}
