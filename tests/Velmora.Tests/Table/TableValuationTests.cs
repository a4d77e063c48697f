/*
 * Deals chosen opening cards and compares the hand values, the displayed total and the buttons on
 * offer. A test stacks the player's pair followed by the dealer's, runs the table until the deal
 * is done, then reads the round for values and the screen for the rest. Best is the total that
 * counts, and Hard is the total with aces as 1, which is 0 for an opening hand without an ace.
 */
using Velmora.Blackjack.Round;
using Velmora.Profile;

namespace Velmora.Tests.Table;

/// <summary>The opening hand as the table values it, the offers it makes and the total it shows.</summary>
public class TableValuationTests
{
    /// <summary>
    /// A A counts one ace as 11 and one as 1, giving 12, or 2 with both as 1. Totals of 9 and 11
    /// may double by default and 12 may not; with DoubleJack 12 and 17 may too, but neither 18 nor
    /// the soft 17 of A 6. Insurance depends on the dealer's second card being an ace, whatever
    /// lies beside it.
    /// </summary>
    [Theory]
    [InlineData("A A", "9 8", false, false, 12, 2, " 12(2)", true, false, false)]
    [InlineData("A A", "9 8", true, false, 12, 2, " 12(2)", true, false, false)]
    [InlineData("K T", "9 8", false, false, 20, 0, " 20", false, false, false)]
    [InlineData("K T", "9 8", true, false, 20, 0, " 20", true, false, false)]
    [InlineData("K K", "9 8", false, false, 20, 0, " 20", true, false, false)]
    [InlineData("A 6", "9 8", false, true, 17, 7, " 17(7)", false, false, false)]
    [InlineData("5 4", "9 8", false, false, 9, 0, " 9", false, true, false)]
    [InlineData("5 6", "9 8", false, false, 11, 0, " 11", false, true, false)]
    [InlineData("T 2", "9 8", false, false, 12, 0, " 12", false, false, false)]
    [InlineData("T 2", "9 8", false, true, 12, 0, " 12", false, true, false)]
    [InlineData("T 7", "9 8", false, true, 17, 0, " 17", false, true, false)]
    [InlineData("T 8", "9 8", false, true, 18, 0, " 18", false, false, false)]
    [InlineData("T 8", "9 A", false, false, 18, 0, " 18", false, false, true)]
    [InlineData("5 6", "K A", false, false, 11, 0, " 11", false, true, true)]
    public void The_opening_hand_is_valued_and_earns_its_offers(
        string player, string dealer, bool splitAny, bool doubleAny, int points, int alternative, string text, bool split, bool doubleDown, bool insurance)
    {
        var table = TableFixture.Quick(5000, (QuickPlayKeys.SplitJack, splitAny ? 1 : 0), (QuickPlayKeys.DoubleJack, doubleAny ? 1 : 0))
            .Open(player + " " + dealer);

        table.UntilPlayerActs();

        Assert.Equal((points, alternative), (table.Round.Value(TableHand.Player).Best, table.Round.Value(TableHand.Player).Hard));
        Assert.Equal(text, table.Host.Text("TableCanvas/PlayerInfoBox/PointImage/Text"));
        Assert.Equal(split, table.Dealer.Buttons.Split.GameObject.ActiveSelf);
        Assert.Equal(doubleDown, table.Dealer.Buttons.DoubleDown.GameObject.ActiveSelf);
        Assert.Equal(insurance, table.Dealer.Buttons.Insurance.GameObject.ActiveSelf);
        Assert.True(table.Dealer.Buttons.Hit.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The hard value is 11, yet the box shows 21 alone, without the bracketed second total other
    /// soft hands get.
    /// </summary>
    [Theory]
    [InlineData("A K", 21, 11)]
    [InlineData("Q A", 21, 11)]
    public void Ace_and_ten_is_a_blackjack_that_shows_no_button(string player, int points, int alternative)
    {
        var table = TableFixture.Quick().Open(player + " 9 8");

        // A blackjack gives the player nothing to decide, so the test lets a fixed time pass
        // instead of waiting for his turn.
        table.Host.Advance(2.4);

        Assert.True(table.Round.PlayerHasBlackjack);
        Assert.Equal((points, alternative), (table.Round.Value(TableHand.Player).Best, table.Round.Value(TableHand.Player).Hard));
        Assert.Equal(" 21", table.Host.Text("TableCanvas/PlayerInfoBox/PointImage/Text"));
        foreach (var button in new[] { table.Dealer.Buttons.Hit, table.Dealer.Buttons.Stand, table.Dealer.Buttons.Split, table.Dealer.Buttons.DoubleDown, table.Dealer.Buttons.Insurance })
        {
            // The button's name is passed as the message so that a failure tells which one was
            // showing.
            Assert.False(button.GameObject.ActiveSelf, button.GameObject.Name);
        }
    }

    /// <summary>
    /// A K totals 21 like K A but is no blackjack, because the ace is not the face-up card. The
    /// dealer stands on a soft 17, 6 A, and must go on with 16, 5 A.
    /// </summary>
    [Theory]
    [InlineData("K A", true, true, 21)]
    [InlineData("A K", false, true, 21)]
    [InlineData("6 A", false, true, 17)]
    [InlineData("5 A", false, false, 16)]
    public void The_dealers_blackjack_needs_the_ace_face_up(string dealer, bool blackjack, bool final, int points)
    {
        var table = TableFixture.Quick().Open("T 8 " + dealer);

        table.Host.Advance(2.8);

        Assert.Equal(blackjack, table.Round.DealerHasBlackjack);
        Assert.Equal(final, table.Round.Rules.Dealer.Stands(table.Round.Value(TableHand.Dealer)));
        Assert.Equal(points, table.Round.Rules.Dealer.Points(table.Round.Value(TableHand.Dealer)));
        // The offer follows the face-up card, so the hidden ace of A K brings no insurance button.
        Assert.Equal(dealer.EndsWith('A'), table.Dealer.Buttons.Insurance.GameObject.ActiveSelf);
    }

    /// <summary>
    /// T 6 with an ace would be 27, so the ace counts 1 and both values are 17, shown without
    /// brackets. The 5 then makes 22, which ends the player's turn and removes the hit button.
    /// </summary>
    [Fact]
    public void Each_hit_values_the_hand_anew_and_counts_a_soft_total_over_21_hard()
    {
        var table = TableFixture.Quick().Open("T 6 9 8 A 5");
        table.UntilPlayerActs();

        table.Press(table.Dealer.Buttons.Hit);
        Assert.Equal((17, 17, " 17"), (table.Round.Value(TableHand.Player).Best, table.Round.Value(TableHand.Player).Hard, Total(table)));
        table.UntilPlayerActs();
        table.Press(table.Dealer.Buttons.Hit);

        Assert.Equal(22, table.Round.Value(TableHand.Player).Best);
        Assert.True((table.Round.Phase != RoundPhase.PlayerTurn));
        Assert.False(table.Dealer.Buttons.Hit.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Moves the clock on so that the box can catch up with the new card before its text is read.
    /// Calling it therefore changes the table's state, which is why the caller waits for the
    /// player's turn again before the next hit.
    /// </summary>
    private static string Total(TableFixture table)
    {
        table.Host.Advance(0.25);
        return table.Host.Text("TableCanvas/PlayerInfoBox/PointImage/Text");
    }
}
