using Velmora.Blackjack.Cards;
using Velmora.Profile;
using Velmora.Ui;

namespace Velmora.Tests.Table;

/// <summary>Split hands at a quick table staked 150: each hand is played, judged and paid on its own, once.</summary>
public class TableSplitTests
{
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
        Assert.Equal(first, Result(dealer.Split1IsWinner, dealer.DealerIsWinnerVS1, dealer.DrawGameVS1));
        Assert.Equal(second, Result(dealer.Split2IsWinner, dealer.DealerIsWinnerVS2, dealer.DrawGameVS2));
        Assert.Equal(5000 + change, dealer.PlayerMoney);
        Assert.Equal(dealerCards, Hand.CardCount(dealer.DealerHand));
        var counted = table.Stored(StatisticKeys.PlayerWinCounter) + table.Stored(StatisticKeys.PlayerLossCounter) + table.Stored(StatisticKeys.PlayerDrawCounter);
        Assert.Equal(2, counted);
        Assert.Equal(first == "win" ? 1 : 0, table.Host.Log.Count("Split 1 kaptı parayı!"));
        Assert.Equal(second == "win" ? 1 : 0, table.Host.Log.Count("Split 2 kaptı parayı!"));
    }

    [Fact]
    public void Split_aces_start_at_11_and_a_ten_ends_the_first_hand_at_once_as_an_ordinary_21()
    {
        var table = TableFixture.Quick().Open("A A T 7 T 9");
        table.Play("P");
        table.Host.Step();

        Assert.Equal(" 11(1)", table.Host.Text("TableCanvas/Split1InfoBox/PointImage/Text"));
        Assert.Equal(" 11(1)", table.Host.Text("TableCanvas/Split2InfoBox/PointImage/Text"));
        Assert.Equal("300", table.Host.Text("Canvas/BetPanel/Text"));
        table.Play("H");

        Assert.Equal(2, table.Dealer.SplitLevel);
        Assert.Equal(21, table.Dealer.SplitPoints1);
        Assert.False(table.Dealer.PlayerBlackJack);
        table.Play("H S");
        table.UntilNextBet();
        Assert.Equal("150", table.Host.Text("Canvas/BetPanel/Text"));
    }

    [Fact]
    public void Standing_at_once_on_the_first_hand_keeps_its_one_card_and_moves_on()
    {
        var table = TableFixture.Quick().Open("8 8 T 7");
        table.Play("P S");

        Assert.Equal(2, table.Dealer.SplitLevel);
        Assert.Equal(8, table.Dealer.SplitPoints1);
        Assert.False(table.Dealer.Split1InfoBox.GameObject.GetComponent<Engine.UI.Image>()!.Color.A > 0);
        Assert.True(table.Dealer.Split2HandStatusBox.GameObject.ActiveInHierarchy);
        Assert.False(table.Dealer.PlayerIsFinished);
    }

    [Fact]
    public void The_last_hand_done_shows_both_hands_and_closes_its_own_box()
    {
        var table = TableFixture.Quick().Open("8 8 T 7");
        table.Play("P S S");

        var dealer = table.Dealer;
        Assert.Equal(3, dealer.SplitLevel);
        Assert.True(dealer.CircleBackground1.GameObject.ActiveSelf);
        Assert.True(dealer.CircleBackground2.GameObject.ActiveSelf);
        Assert.Equal((0f, 0f), (dealer.Split1InfoBox.Color.A, dealer.Split2InfoBox.Color.A));
        Assert.True(dealer.Split1HandStatusBox.GameObject.ActiveSelf);
        Assert.False(dealer.Split2HandStatusBox.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_split_needs_a_second_stake()
    {
        var table = TableFixture.Campaign(TestCasinos.With(minBet: 100), 150).Open("8 8 T 7");
        table.UntilPlayerActs();

        table.Press(table.Dealer.SplitButton);

        Assert.False(table.Dealer.SplitStatus);
        Assert.True(table.Dealer.SplitButton.GameObject.ActiveSelf);
        Assert.False(table.Dealer.HitButton.GameObject.ActiveSelf);
        Assert.Equal("You Do Not Have Enough Money!", table.Host.Text("Canvas/InfoBox/Text"));
        table.Host.Advance(0.75);
        Assert.True(table.Dealer.HitButton.GameObject.ActiveSelf);
        Assert.True(table.Dealer.StandButton.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, "K Q", false)]
    [InlineData(true, "K Q", true)]
    [InlineData(false, "K K", true)]
    public void Ten_valued_pairs_split_by_rank_or_by_value(bool splitAny, string pair, bool offered)
    {
        var table = TableFixture.Quick(5000, (QuickPlayKeys.SplitJack, splitAny ? 1 : 0)).Open(pair + " 9 8");

        table.UntilPlayerActs();

        Assert.Equal(offered, table.Dealer.SplitButton.GameObject.ActiveSelf);
    }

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

    private static string Result(bool won, bool lost, bool drawn) => (won, lost, drawn) switch
    {
        (true, false, false) => "win",
        (false, true, false) => "loss",
        (false, false, true) => "draw",
        var flags => $"flags {flags}",
    };
}
