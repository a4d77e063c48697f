/*
 * Compares the round, which settles as soon as the deciding press is made, with the screen, which
 * catches up as the cards land. The tests open a stacked shoe and play it through Press or Play;
 * some then step the host in small amounts to catch the gap between the two, others run on to the
 * next bet and read the finished banners. The games here start from 5000 chips with a stake of
 * 150, from which the expected chips and nets follow.
 */
using Velmora.Blackjack.Round;
using Velmora.Profile;
using Velmora.Table.Presentation;

namespace Velmora.Tests.Table;

/// <summary>
/// The table settles when the rules say, and what the player sees follows the cards: a total, the
/// hole card and the chips change when the card that causes them lands; then each hand's banner says what it came to.
/// </summary>
public class TableResultsTests
{
    /// <summary>
    /// Totals are read with a leading space, as in " 16", and as a single space while they are
    /// withheld.
    /// </summary>
    private const string PlayerTotal = "TableCanvas/PlayerInfoBox/PointImage/Text";
    private const string DealerTotal = "TableCanvas/DealerInfoBox/PointImage/Text";
    private const string PlayerChips = "Canvas/PlayerMoney/Text";
    private const string PlayerBanner = "Canvas/PlayerInfoBoxBanner";
    private const string InsuranceBanner = "Canvas/InsuranceBanner";
    private const string PlayerNet = "Canvas/PlayerMoney/Net";

    [Fact]
    public void A_bust_card_settles_the_game_at_once_and_shows_its_total_hole_card_banner_and_chips_when_it_lands()
    {
        var table = TableFixture.Quick().Open("T 6 9 8 T");
        table.UntilPlayerActs();
        table.Host.Advance(0.3);
        var hole = table.Dealer.Cards.Dealer[0]!.GetComponent<CardModel>()!;

        table.Press(table.Dealer.Buttons.Hit);
        table.Host.Step();

        // One step after the press the round has already taken the stake, 5000 - 150 = 4850, while
        // the screen still shows the table as it was before the card.
        Assert.True((table.Round.Phase == RoundPhase.Settled));
        Assert.Equal(4850, table.Round.PlayerChips);
        Assert.Equal((" 16", false, false, "5000"), Seen(table, hole));

        table.Host.Advance(0.2);
        var landed = Seen(table, hole);
        Assert.Equal((" 26", true, true), (landed.Total, landed.HoleUp, landed.Banner));
        Assert.Equal("Bust", table.Host.Text(PlayerBanner + "/Text"));
        // The chips count towards their new value over time, so the check is only that they have
        // begun to move.
        table.Host.Advance(0.1);
        Assert.NotEqual("5000", table.Host.Text(PlayerChips));
    }

    [Fact]
    public void The_dealers_total_waits_for_its_last_card()
    {
        var table = TableFixture.Quick().Open("T 9 2 2 2 2 2 T");
        table.Play("S");
        table.Host.Step();
        // Slots of the hand can be empty, so the last filled one is taken: the T that brings the
        // dealer from 10 to 20.
        var last = table.Dealer.Cards.Dealer.Last(card => card is not null)!.GetComponent<CardModel>()!;
        Assert.True((table.Round.Phase == RoundPhase.Settled));
        Assert.True(last.InFlight);

        Assert.True(table.Host.RunUntil(() => !last.InFlight, 2));
        // The landing and the read-out are a step apart: the total is still blank when the flight
        // has just ended.
        Assert.Equal(" ", table.Host.Text(DealerTotal));
        table.Host.Step();

        Assert.Equal(" 20", table.Host.Text(DealerTotal));
        Assert.Equal("Lose", table.Host.Text(PlayerBanner + "/Text"));
    }

    /// <summary>
    /// An empty decision line presses nothing, as A K settles by itself. In "T 8 K A" the dealer
    /// already has 21, but the visible ace still leaves the player a decision, so a stand is needed
    /// to finish.
    /// </summary>
    [Theory]
    [InlineData("A K 9 8", "", "Blackjack!")]
    [InlineData("T 9 T 8", "S", "Win")]
    [InlineData("T 7 T 8", "S", "Lose")]
    [InlineData("T 8 T 8", "S", "Push")]
    [InlineData("T 8 K A", "S", "Dealer blackjack")]
    [InlineData("T 6 9 8 T", "H", "Bust")]
    public void Each_result_has_its_banner_which_goes_with_the_next_deal(string shoe, string decisions, string banner)
    {
        var table = TableFixture.Quick().Open(shoe);
        table.Play(decisions);
        table.UntilNextBet();

        Assert.Equal(banner, table.Host.Text(PlayerBanner + "/Text"));
        Assert.True(table.Host.Find(PlayerBanner)!.ActiveInHierarchy);
        table.Dealer.Buttons.NewBet.Click();
        table.Host.Step();
        Assert.False(table.Host.Find(PlayerBanner)!.ActiveSelf);
    }

    /// <summary>
    /// A split hand gets no card until it is hit. In the first row hand one goes 8, 18, 23 and hand
    /// two stands on 18; the dealer's 16 draws a 6 for 22, yet the bust hand still loses. In the
    /// second both hands bust, at 23 and 24, and with EasyJack on the dealer plays on, reaches 26,
    /// and both push.
    /// </summary>
    [Theory]
    [InlineData("8 8 T 6 T 5 T 6", "P H H H S", false, "Bust", "Win")]
    [InlineData("8 8 T 6 T 5 T 6 T", "P H H H H", true, "Push", "Push")]
    public void Each_split_hand_has_a_banner_of_its_own(string shoe, string decisions, bool easy, string first, string second)
    {
        var table = TableFixture.Quick(5000, (QuickPlayKeys.EasyJack, easy ? 1 : 0)).Open(shoe);
        table.Play(decisions);
        table.UntilNextBet();

        Assert.Equal(first, table.Host.Text("Canvas/Split1InfoBoxBanner/Text"));
        Assert.Equal(second, table.Host.Text("Canvas/Split2InfoBoxBanner/Text"));
        Assert.False(table.Host.Find(PlayerBanner)!.ActiveSelf);
    }

    /// <summary>
    /// Insurance is half the stake, 75, and pays two to one. Against 7 A the 18s push and only the
    /// 75 is lost; against K A the 150 won cancels the 150 stake, giving a net of zero. The
    /// expected minus is U+2212, not a hyphen.
    /// </summary>
    [Theory]
    [InlineData("T 8 7 A", "I S", "Push", "Insurance lost 75", "\u221275")]
    [InlineData("T 9 K A", "I S", "Dealer blackjack", "Insurance pays 150", "\u00B10")]
    [InlineData("T 9 T 8", "S", "Win", null, "+150")]
    [InlineData("T 7 T 8", "S", "Lose", null, "\u2212150")]
    public void The_insurance_says_what_it_did_beside_the_hands_banner_and_the_chips_show_the_games_net_until_the_next_deal(string shoe, string decisions, string banner, string? insurance, string net)
    {
        var table = TableFixture.Quick().Open(shoe);
        table.Play(decisions);
        table.UntilNextBet();
        table.Host.Advance(1);

        Assert.Equal(banner, table.Host.Text(PlayerBanner + "/Text"));
        Assert.Equal(insurance is not null, table.Host.Find(InsuranceBanner)!.ActiveSelf);
        if (insurance is not null)
        {
            Assert.Equal(insurance, table.Host.Text(InsuranceBanner + "/Text"));
        }

        Assert.Equal(net, table.Host.Text(PlayerNet));
        Assert.True(table.Host.Find(PlayerNet)!.ActiveSelf);
        table.Dealer.Buttons.NewBet.Click();
        table.Host.Step();
        Assert.False(table.Host.Find(InsuranceBanner)!.ActiveSelf);
        Assert.False(table.Host.Find(PlayerNet)!.ActiveSelf);
    }

    private static (string Total, bool HoleUp, bool Banner, string Chips) Seen(TableFixture table, CardModel hole) =>
        (table.Host.Text(PlayerTotal), hole.ShowsFace, table.Host.Find(PlayerBanner)!.ActiveSelf, table.Host.Text(PlayerChips));
}
