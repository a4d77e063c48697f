/*
 * Plays whole games on a TableRound through RoundFixture: Deal begins a game and settles a
 * blackjack, Play sends a line of presses and settles the rest, and Next clears the table and
 * deals again. Results are read from the settlement, the chips and Told, the ordered list of what
 * the round announced. Play asserts that each press is taken, so presses expected to be turned
 * down go straight to Round.Act. Quick tables start with 5000 chips and a lowest stake of 100
 * unless a test says otherwise.
 */
using System.Globalization;
using Velmora.Blackjack.Round;
using Velmora.Blackjack.Rules;

namespace Velmora.Tests.Round;

/// <summary>
/// The round on its own: the table's ways as it has always played them, from the first card to
/// the next game's stake. Shoes are given in dealing order: the player's two cards, the dealer's
/// hole card and up card, then every card drawn.
/// </summary>
public class TableRoundTests
{
    [Fact]
    public void A_players_blackjack_is_paid_before_the_dealers_cards_come_and_beats_the_dealers_blackjack()
    {
        var table = RoundFixture.Quick("A K T A").Deal();

        Assert.Equal(["shoe", "card Player 0", "card Player 1", "settled", "card Dealer 0", "card Dealer 1"], table.Told);
        Assert.Equal([HandResult.Blackjack], table.Results);
        // A blackjack pays three to two: 5000 + 150 on a stake of 100. The dealer's T and A come
        // too late to make it a draw.
        Assert.Equal(5150, table.Round.PlayerChips);
        Assert.True(table.Round.DealerHasBlackjack);
        Assert.Equal(PlayerActions.None, table.Round.Offered);
    }

    /// <summary>
    /// The third card is the hole card and the fourth is face up. K A is therefore a blackjack and
    /// A K is not, yet both total 21: they beat a 17 and draw with a 10 + 5 + 6 = 21.
    /// </summary>
    [Theory]
    [InlineData("T 7 K A", true, true, HandResult.Loss)]
    [InlineData("T 7 A K", false, false, HandResult.Loss)]
    [InlineData("T 5 K A 6", true, true, HandResult.Draw)]
    [InlineData("T 5 A K 6", false, false, HandResult.Draw)]
    public void The_dealers_blackjack_counts_only_with_its_ace_face_up_and_plays_as_a_plain_21(string shoe, bool insurance, bool blackjack, HandResult result)
    {
        var table = RoundFixture.Quick(shoe).Deal();

        Assert.Equal(insurance, table.Round.Offered.Holds(PlayerAction.Insurance));
        Assert.Equal(blackjack, table.Round.DealerHasBlackjack);
        // Four cards make a string of 7 characters; a longer one holds a card for the player to
        // draw, so the line starts with a hit.
        table.Play(shoe.Length > 7 ? "H S" : "S");
        Assert.Equal([result], table.Results);
    }

    /// <summary>
    /// Insurance costs 50 on a stake of 100. Against K A the hand loses 100 and the insurance wins
    /// 100, net 0. Against 6 A the dealer stands on 17, the hands draw, and only the 50 is lost.
    /// </summary>
    [Theory]
    [InlineData("T 7 K A", true, 0)]
    [InlineData("T 7 6 A", false, -50)]
    public void Insurance_pays_two_to_one_on_half_the_stake_against_a_dealer_blackjack_and_is_lost_otherwise(string shoe, bool won, int net)
    {
        var table = RoundFixture.Quick(shoe).Deal().Play("I S");

        Assert.Equal(new InsuranceSettlement(won, won ? 100 : -50), table.Round.Settlement!.Insurance);
        Assert.Equal(net, table.Round.Settlement.Net);
    }

    [Fact]
    public void Insurance_takes_the_other_offers_away_and_leaves_hit_and_stand()
    {
        // A pair against an ace, so that splitting and insurance are on offer together.
        var table = RoundFixture.Quick("5 5 9 A").Deal();
        Assert.Equal(PlayerActions.Hit | PlayerActions.Stand | PlayerActions.Special, table.Round.Offered);

        table.Play("I");

        Assert.Equal(PlayerActions.Hit | PlayerActions.Stand, table.Round.Offered);
        // The answer is NotOffered and not RefusedForMoney: the chips would cover a split, but the
        // offer is gone.
        Assert.Equal(ActionOutcome.NotOffered, table.Round.Act(PlayerAction.Split));
    }

    /// <summary>
    /// The fifth card decides: 5 + 5 + 2 = 12 may go on, 5 + 5 + A = 21 may only stand, and T + 6 +
    /// T = 26 is bust and has no offers left.
    /// </summary>
    [Theory]
    [InlineData("5 5 9 8 2", "Hit, Stand")]
    [InlineData("5 5 9 8 A", "Stand")]
    [InlineData("T 6 9 8 T", "")]
    public void After_a_hit_only_hit_and_stand_stay_on_offer_and_at_21_only_stand(string shoe, string offered)
    {
        var table = RoundFixture.Quick(shoe).Deal().Play("H");

        Assert.Equal(offered, table.Round.Offered == PlayerActions.None ? "" : table.Round.Offered.ToString());
    }

    [Fact]
    public void A_double_downs_stake_goes_on_the_table_before_its_card_and_the_next_stake_is_the_one_chosen()
    {
        var table = RoundFixture.Quick("5 6 T 7 4", chips: 250).Deal();
        // Drops the events of the deal, so the list below starts with the press.
        table.Told.Clear();

        table.Play("D");

        Assert.Equal(["stake DoubleDown", "card Player 2", "hole", "settled"], table.Told);
        // 5 + 6 + 4 = 15 loses to 17 at the doubled stake of 200. That leaves 50 of the 250 chips,
        // the next stake comes down to 50 with them, and the lowest stake of 100 is out of reach.
        Assert.Equal(-200, table.Round.Settlement!.Net);
        Assert.Equal((50, 50), (table.Round.PlayerChips, table.Round.NextStake));
        Assert.Equal(50, table.Round.Stake);
        Assert.False(table.Round.CanCoverMinimum);
    }

    [Fact]
    public void A_split_hand_starts_from_one_card_and_stops_by_itself_at_21()
    {
        // Each ace draws a ten. The first hand ends at 21 without a stand, so the second H already
        // goes to the other hand.
        var table = RoundFixture.Quick("A A T 7 T T").Deal().Play("P H H");

        Assert.Equal([PlayerAction.Split, PlayerAction.Hit, PlayerAction.Hit], table.Round.Presses);
        Assert.Contains("finished 0", table.Told);
        Assert.Contains("finished 1", table.Told);
        // Ace and ten after a split count as a plain win, paid 100 each and not 150.
        Assert.Equal([HandResult.Win, HandResult.Win], table.Results);
        Assert.Equal(5200, table.Round.PlayerChips);
        // The split moves the cards out of the player's own hand and leaves it empty.
        Assert.Empty(table.CardsOf(TableHand.Player));
    }

    [Theory]
    [InlineData(false, HandResult.Loss, 0)]
    [InlineData(true, HandResult.Draw, 100)]
    public void A_split_hand_that_busts_is_lost_at_once_unless_the_game_is_easy(bool easy, HandResult first, int net)
    {
        var rules = new TableRules { EasyJack = easy, MinBet = 100, MaxBet = 250 };
        // The first eight draws T and T for 28 and is bust, so the third H goes to the second
        // eight, which stands on 13. The dealer's 16 draws T for 26. The second hand wins 100; the
        // first loses 100, or draws in an easy game.
        var table = RoundFixture.Quick("8 8 T 6 T T 5 T", rules: rules).Deal().Play("P H H H S");

        Assert.Equal(!easy, table.Round.IsLost(0));
        Assert.Equal([first, HandResult.Win], table.Results);
        Assert.Equal(net, table.Round.Settlement!.Net);
    }

    [Fact]
    public void A_hit_on_a_hand_with_every_place_taken_stands()
    {
        // Two aces and nine hits fill eleven places, and the total is only 14, so the hand is
        // still in play.
        var table = RoundFixture.Quick("A A T 7 A A A A A A 2 2 2").Deal().Play("H H H H H H H H H");
        Assert.Equal(RoundPhase.PlayerTurn, table.Round.Phase);

        table.Play("H");

        // The tenth hit is taken, but no card fits, so a stand is recorded after it and the game
        // goes on to settle.
        Assert.Equal([PlayerAction.Hit, PlayerAction.Stand], table.Round.Presses.TakeLast(2));
        Assert.Equal(RoundPhase.Settled, table.Round.Phase);
    }

    [Fact]
    public void A_press_the_chips_cannot_cover_is_refused_and_changes_nothing()
    {
        // Either press needs a second 100 on top of the first, 200 in all, and there are only 150
        // chips.
        var table = RoundFixture.Quick("5 5 9 7", chips: 150).Deal(stake: 100);
        var revision = table.Round.Revision;

        Assert.Equal(ActionOutcome.RefusedForMoney, table.Round.Act(PlayerAction.Split));
        Assert.Equal(ActionOutcome.RefusedForMoney, table.Round.Act(PlayerAction.DoubleDown));

        Assert.Equal(revision, table.Round.Revision);
        Assert.Empty(table.Round.Presses);
        Assert.Equal(PlayerActions.Hit | PlayerActions.Stand | PlayerActions.Split | PlayerActions.DoubleDown, table.Round.Offered);
        // Offered goes by the cards alone and still lists both; the pending decision leaves out
        // what the chips cannot pay for.
        Assert.Equal(PlayerActions.Hit | PlayerActions.Stand, table.Round.PendingDecision()!.Offers);
    }

    /// <summary>
    /// The dealer's A 6 is a soft 17. Against 18 it stands and loses, or draws the 2 for 19 and
    /// wins; T 7 is a hard 17 and stands under either rule. In the last two rows the player busts
    /// in an easy game: standing on 17 wins for the dealer, while drawing 5 and T makes 22 and a
    /// draw.
    /// </summary>
    [Theory]
    [InlineData("T 8 A 6 2", "S", false, false, 150, 2)]
    [InlineData("T 8 A 6 2", "S", false, true, -150, 3)]
    [InlineData("T 8 T 7 2", "S", false, true, 150, 2)]
    [InlineData("5 4 A 6 T 3", "D", false, false, 300, 2)]
    [InlineData("5 4 A 6 T 3", "D", false, true, -300, 3)]
    [InlineData("8 8 A 6 T T 3", "P H S H S", false, false, 300, 2)]
    [InlineData("8 8 A 6 T T 3", "P H S H S", false, true, -300, 3)]
    [InlineData("T 6 A 6 T 5 T", "H", true, false, -150, 2)]
    [InlineData("T 6 A 6 T 5 T", "H", true, true, 0, 4)]
    public void The_dealer_draws_by_its_rule_however_the_players_turn_ends(string shoe, string presses, bool easy, bool hitsSoft17, int net, int dealerCards)
    {
        // The lowest stake is 150, so a plain win is 150, and a double down or two split hands
        // come to 300.
        var rules = new TableRules { EasyJack = easy, Dealer = new DealerRule(hitsSoft17), MinBet = 150, MaxBet = 250 };

        var table = RoundFixture.Quick(shoe, rules: rules).Deal().Play(presses);

        Assert.Equal(dealerCards, table.CardsOf(TableHand.Dealer).Length);
        Assert.Equal(net, table.Round.Settlement!.Net);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Emptying_the_bank_conquers_a_casino_never_the_quick_table(bool casino, bool conquered)
    {
        var table = casino ? RoundFixture.Casino("A K T 8", bank: 100) : RoundFixture.Quick("A K T 8", bank: 100);

        table.Deal();

        // The blackjack pays 150 out of a bank of 100, so the bank goes below zero and is not held
        // at it.
        Assert.Equal(-50, table.Round.BankChips);
        Assert.Equal(conquered, table.Round.Settlement!.Conquered);
    }

    [Fact]
    public void A_shoe_used_up_within_its_games_goes_on_with_the_cards_off_the_table_and_never_deals_one_twice()
    {
        // A hundred games to a shoe lets the cards run out before the shoe is due for renewal.
        var table = RoundFixture.Quick("", rules: new TableRules { GamesPerShoe = 100, MinBet = 100, MaxBet = 250 });
        table.Deal().Play("S");
        while (!table.Told.Any(told => told.StartsWith("ran out", StringComparison.Ordinal)))
        {
            table.Next().Play("S");
        }

        var onTable = table.CardsOf(TableHand.Player).Concat(table.CardsOf(TableHand.Dealer)).ToArray();
        Assert.Equal(onTable.Length, onTable.Distinct().Count());
        var ranOut = table.Told.Single(told => told.StartsWith("ran out", StringComparison.Ordinal)).Split(' ');
        // The words split into "ran", "out", cards added, "with", cards on the table, so 2 and 4
        // are the numbers. Together they make one full deck: no card is lost or doubled.
        Assert.Equal(52, int.Parse(ranOut[2], CultureInfo.InvariantCulture) + int.Parse(ranOut[4], CultureInfo.InvariantCulture));
    }
}
