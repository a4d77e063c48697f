/*
 * Follows the chips of a game from the pot to the side that wins them. The tests open a table with
 * known cards, count the chips the stake, a double, a split or insurance puts in, then run past
 * the settlement and compare where they end. Positions in the list matter: the player's chips of a
 * stake come before the dealer's, and those of the first split hand before the second's. Objects
 * keeps its chips after they have landed, so their last position can still be read.
 */
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Rules;
using Velmora.Scenes;

namespace Velmora.Tests.Table;

/// <summary>The chips of a game: pairs put into the middle, and handed to the winners a second after the settlement.</summary>
public class TableChipTests
{
    [Fact]
    public void A_stake_puts_in_its_pairs_scattered_around_the_middle()
    {
        var table = TableFixture.Campaign(TestCasinos.With(minBet: 20, maxBet: 50)).Open("T 8 T 7");
        table.UntilPlayerActs();

        // Each pair makes two chips, so 20 pairs give 40, and the orders 100 to 139 checked below
        // leave one for each of them.
        Assert.Equal((20, 20, 40), (table.Dealer.Chips.Pairs, table.Dealer.Chips.Pairs, table.Dealer.Chips.Made));
        foreach (var chip in Chips(table))
        {
            var offset = chip.Transform.Position - TableLayout.Pot;
            Assert.InRange(MathF.Abs(offset.X), 0, 0.5f);
            Assert.InRange(MathF.Abs(offset.Y), 0, 0.5f);
            Assert.InRange(chip.GetComponent<SpriteRenderer>()!.SortingOrder, 100, 139);
        }
    }

    [Fact]
    public void A_bet_below_the_bands_divisor_puts_in_no_chips()
    {
        // A bet at the bottom of limits as wide as 10 to 1000 does not come to one pair; the table
        // must still reach the player's turn with nothing in the middle.
        var table = TableFixture.Campaign(TestCasinos.With(minBet: 10, maxBet: 1000)).Open("T 8 T 7");

        table.UntilPlayerActs();

        Assert.Equal(0, table.Dealer.Chips.Made);
    }

    [Fact]
    public void A_double_down_doubles_the_pairs_and_a_win_sends_them_all_to_the_player()
    {
        var table = TableFixture.Quick().Open("5 6 T 7 T");
        table.Play("D");
        // The stake of 150 puts in 7 pairs, or 14 chips, and the double as many again. The player
        // then holds 5, 6 and a ten, 21 against 17.
        Assert.Equal(28, table.Dealer.Chips.Made);
        table.UntilSettled();

        // The chips wait a second after the settlement before they move; the rest of the 1.3
        // seconds lets them land.
        table.Host.Advance(1.3);

        Assert.All(Chips(table), chip => Assert.Equal(TableLayout.PlayerStack, chip.Transform.Position));
        Assert.All(Chips(table), chip => Assert.Equal(5000, chip.GetComponent<SpriteRenderer>()!.SortingOrder));

        // Landed, they have gone into the winner's chips: none lies on the felt until the next deal.
        Assert.All(Chips(table), chip => Assert.True(chip.IsDestroyed));
    }

    [Fact]
    public void A_draw_gives_each_side_back_its_chips()
    {
        var table = TableFixture.Quick().Open("T 9 T 9");
        table.Play("S");
        table.UntilSettled();

        table.Host.Advance(1.3);

        var chips = Chips(table);
        // Nineteen each is a draw: of the 14 chips, the first 7 are the player's and the last 7
        // the dealer's.
        Assert.All(chips.Take(7), chip => Assert.Equal(TableLayout.PlayerStack, chip.Transform.Position));
        Assert.All(chips.Skip(7), chip => Assert.Equal(TableLayout.DealerStack, chip.Transform.Position));
    }

    /// <summary>
    /// A split hand gets its second card from a hit, not from the split. In the first row 8, T and
    /// 5 go bust, then 8 and T stand on 18 and win as the dealer draws 6 to 16 and busts. In the
    /// third row the first hand ties 17 to 17 and its whole half goes to the player, while 13
    /// loses.
    /// </summary>
    [Theory]
    [InlineData("8 8 T 6 T 5 T 6", "P H H H S", false, true)]
    [InlineData("8 8 T 7 T 5 T", "P H S H H", true, false)]
    [InlineData("8 8 T 7 9 5", "P H S H S", true, false)]
    public void Each_split_hand_sends_its_half_of_the_chips_to_its_own_winner(string shoe, string decisions, bool firstToPlayer, bool secondToPlayer)
    {
        var table = TableFixture.Quick().Open(shoe);
        table.Play(decisions);
        Assert.Equal((14, 28), (table.Dealer.Chips.Pairs, table.Dealer.Chips.Made));
        table.UntilSettled();

        table.Host.Advance(1.3);

        var chips = Chips(table);
        Assert.All(chips.Take(14), chip => Assert.Equal(firstToPlayer ? TableLayout.PlayerStack : TableLayout.DealerStack, chip.Transform.Position));
        Assert.All(chips.Skip(14), chip => Assert.Equal(secondToPlayer ? TableLayout.PlayerStack : TableLayout.DealerStack, chip.Transform.Position));
    }

    /// <summary>
    /// The dealer's ace is up in both rows: a king in the hole makes 21 and the insurance wins, a
    /// nine makes 20 and it loses.
    /// </summary>
    [Theory]
    [InlineData("T 9 K A", true)]
    [InlineData("T 9 9 A", false)]
    public void The_insurance_chips_fly_from_the_middle_to_its_winner(string shoe, bool toPlayer)
    {
        var table = TableFixture.Quick().Open(shoe);
        table.Play("I");
        Assert.Equal(7 * 2 + 4 * 2, table.Dealer.Chips.Made);
        table.Play("S");
        table.UntilSettled();

        table.Host.Advance(1.3);

        // The 22 chips of stake and insurance fill places 0 to 21, so the chips made for the
        // handover start at place 22.
        Assert.Equal(22 + ChipCount.InsuranceHandOver(150), table.Dealer.Chips.Made);
        var handedOver = table.Dealer.Chips.Objects[22]!;
        Assert.Equal(toPlayer ? TableLayout.PlayerStack : TableLayout.DealerStack, handedOver.Transform.Position);
    }

    [Fact]
    public void A_game_that_would_make_more_chips_than_the_list_holds_stops_at_its_end()
    {
        // This many chips brings a stake of 400000; the list fills up, and the game still has to
        // settle without a failure in the log and offer the next bet.
        var table = TableFixture.Quick(5000001).Open("T 9 K A");
        table.Play("I S");
        table.UntilSettled();

        table.Host.Advance(1.3);

        Assert.Equal(ChipCount.Capacity, table.Dealer.Chips.Made);
        Assert.DoesNotContain(table.Host.Log.Lines, line => line.Contains("failed"));
        table.UntilNextBet();
    }

    [Fact]
    public void A_blackjack_sends_every_chip_to_the_player_and_turns_the_hole_card_a_second_after_settlement()
    {
        var table = TableFixture.Quick().Open("A K T 8");
        table.UntilSettled();
        // At 0.6 seconds the hole card is still hidden, at 1.1 it is turned, and at 1.4 the chips
        // have landed.
        table.Host.Advance(0.6);
        var hole = table.Dealer.Cards.Dealer[0]!.GetComponent<Velmora.Table.Presentation.CardModel>()!;
        Assert.False(hole.ShowsFace);

        table.Host.Advance(0.5);

        Assert.True(hole.ShowsFace);
        Assert.True(table.Dealer.Boxes.DealerBox.GameObject.ActiveSelf);
        table.Host.Advance(0.3);
        Assert.All(Chips(table), chip => Assert.Equal(TableLayout.PlayerStack, chip.Transform.Position));
    }

    [Fact]
    public void The_next_game_clears_the_chips_away()
    {
        var table = TableFixture.Quick().Open("T 9 T 8");
        table.Play("S");
        table.UntilNextBet();
        // Taken before the press, so the chips checked are those of the game just played and not
        // of the new one.
        var chips = Chips(table);

        table.Press(table.Dealer.Buttons.NewBet);

        Assert.All(chips, chip => Assert.True(chip.IsDestroyed));
    }

    /// <summary>
    /// Takes the first Made entries only, since the places after them need not hold a chip.
    /// </summary>
    private static List<GameObject> Chips(TableFixture table) =>
        table.Dealer.Chips.Objects.Take(table.Dealer.Chips.Made).Select(chip => chip!).ToList();
}
