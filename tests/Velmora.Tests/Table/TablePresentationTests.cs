/*
 * Checks the table's animations and read-outs by running a table in a test host, moving its clock
 * on and reading the scene objects. The tests open their own fixtures, often with a stacked shoe:
 * two cards for the player, two for the dealer with the hole card first, then the draws in order.
 * UntilPlayerActs, Press and Play bring the game to a decision; Host.Advance and Step then let the
 * animations run, so the length of each wait is part of what is asserted. AssertSlot, Hud and
 * Angles turn scene state into values that can be compared.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine.Drawing;
using Velmora.Scenes;

namespace Velmora.Tests.Table;

/// <summary>What the player sees: cards in flight and fanned, the shuffle show, the read-outs and the offer slots.</summary>
public class TablePresentationTests
{
    /// <summary>
    /// A draw turns the cards already lying there as well: the first goes from 2.5 to 5 and the
    /// second from -5 to 0. The hit takes 4 + 3 to 9 with the 2, so the hand stays in play.
    /// </summary>
    [Fact]
    public void Opening_hands_fan_out_and_a_drawn_card_joins_the_fan()
    {
        var table = TableFixture.Quick().Open("4 3 T 8 2");
        table.UntilPlayerActs();
        table.Host.Advance(1);
        Assert.Equal([2.5f, -5f], Angles(table.Dealer.Cards.Player, 2), new AngleComparer());
        Assert.Equal([2.5f, -5f], Angles(table.Dealer.Cards.Dealer, 2), new AngleComparer());

        table.Press(table.Dealer.Buttons.Hit);
        table.Host.Advance(1);

        Assert.Equal([5f, 0f, -5f], Angles(table.Dealer.Cards.Player, 3), new AngleComparer());
        // Cards step 0.25 along X for each index, so the third lies 2 * 0.25 = 0.5 from the hand's
        // origin. The comparison is exact, so the flight must have ended on its target.
        Assert.Equal(TableLayout.PlayerHand + new Vector2(0.5f, 0), table.Dealer.Cards.Player[2]!.Transform.Position);
    }

    /// <summary>
    /// Each hand holds one 8 after the split, the second hand's at its own index 0. The first 8 has
    /// to lose the tilt it had in the fan of two.
    /// </summary>
    [Fact]
    public void A_fresh_split_hand_stands_straight()
    {
        var table = TableFixture.Quick().Open("8 8 T 7");
        table.Play("P");
        table.Host.Advance(1.1);

        Assert.Equal(0f, table.Dealer.Cards.Split[0][0]!.Transform.Rotation, 1);
        Assert.Equal(TableLayout.SplitHand2, table.Dealer.Cards.Split[1][0]!.Transform.Position);
    }

    /// <summary>
    /// The player stands on 19 and the dealer goes from 4 through 6, 8 and 10 to 20, which takes
    /// four draws.
    /// </summary>
    [Fact]
    public void Each_further_dealer_card_flies_longer_and_the_discard_clears_the_hands_in_a_second()
    {
        var table = TableFixture.Quick().Open("T 9 2 2 2 2 2 T");
        table.Play("S");
        // Index 4 is the dealer's fifth card and third draw. It is still flying 0.55 s after the
        // stand and in place at 0.65 s, which brackets its flight.
        var third = table.Dealer.Cards.Dealer[4]!;
        var place = TableLayout.DealerHand + new Vector2(4 * 0.25f, 0);
        table.Host.Advance(0.55);
        Assert.NotEqual(place, third.Transform.Position);
        table.Host.Advance(0.1);
        Assert.Equal(place, third.Transform.Position);

        table.UntilNextBet();
        var first = table.Dealer.Cards.Player[0]!;
        table.Dealer.Buttons.NewBet.Click();
        // No time passes between the click and this check: the card is on the discard place at
        // once, and is destroyed about a second later.
        Assert.Equal(TableLayout.Discard, first.Transform.Position);
        table.Host.Advance(1.02);

        Assert.True(first.IsDestroyed);
        Assert.True(third.IsDestroyed);
    }

    [Fact]
    public void The_shuffle_show_comes_and_goes_before_the_chips_and_cards_of_the_first_game()
    {
        var table = TableFixture.Quick().Open();
        table.Host.Step();
        var shown = table.Dealer.ShuffleShow.Cards;
        // Slot 0 is empty here, and the two cards checked have a sorting order of 1000 plus their
        // index.
        Assert.Null(shown[0]);
        Assert.Equal(1001, shown[1]!.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(1051, shown[51]!.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Contains("shuffle", table.Host.Audio.Played);

        // The waits add up to one timeline after the first step: no chips at 1.6 s, 14 at 1.7 s,
        // the shuffle card gone at 1.76 s, the player's cards undealt at 2.12 s but dealt at 2.22
        // s, the dealer's first there at 2.72 s. Changing one wait shifts all the later checks.
        table.Host.Advance(1.6);
        Assert.Equal(0, table.Dealer.Chips.Made);
        table.Host.Advance(0.1);
        Assert.Equal(14, table.Dealer.Chips.Made);
        Assert.NotNull(table.Host.Find("TableTop/ShuffleCard"));
        table.Host.Advance(0.06);
        Assert.Null(table.Host.Find("TableTop/ShuffleCard"));
        table.Host.Advance(0.36);
        Assert.False(table.Round.PlayerCardsDealt);
        table.Host.Advance(0.1);
        Assert.True(table.Round.PlayerCardsDealt);
        Assert.Null(table.Dealer.Cards.Dealer[0]);
        table.Host.Advance(0.5);
        Assert.NotNull(table.Dealer.Cards.Dealer[0]);
    }

    /// <summary>
    /// A withheld total is a single space and a shown one has a leading space. The dealer stands on
    /// A 6 without drawing, yet its 17 is still blank one step after the player's stand.
    /// </summary>
    [Fact]
    public void The_hud_blanks_the_totals_until_they_are_dealt_and_the_dealers_until_the_game_is_settled()
    {
        var table = TableFixture.Quick().Open("T 8 A 6");
        table.Host.Step();
        Assert.Equal((" ", " ", "150"), Hud(table));

        table.UntilPlayerActs();
        table.Host.Step();
        Assert.Equal((" 18", " ", "150"), Hud(table));
        table.Play("S");
        table.Host.Step();
        Assert.Equal((" 18", " ", "150"), Hud(table));
        table.Host.Advance(0.2);

        Assert.Equal((" 18", " 17", "150"), Hud(table));
    }

    /// <summary>
    /// Insurance costs half the stake in whole chips: 25 / 2 gives 12, and the panel shows the sum,
    /// 25 + 12 = 37.
    /// </summary>
    [Fact]
    public void A_stake_of_25_with_insurance_reads_37()
    {
        var table = TableFixture.Campaign(TestCasinos.With(minBet: 25)).Open("T 9 9 A");

        table.Play("I");
        table.Host.Step();

        Assert.Equal("37", table.Host.Text("Canvas/BetPanel/Text"));
    }

    /// <summary>
    /// The numbers are slots, and 0 means hidden. Three offers take slots 1, 3 and 5, two take 2
    /// and 4, one takes 3, in the order insurance, split, double. In "5 5 9 A" the dealer's visible
    /// ace brings insurance, the pair the split and the total of 10 the double.
    /// </summary>
    [Theory]
    [InlineData("5 5 9 A", 1, 3, 5)]
    [InlineData("5 6 9 A", 2, 0, 4)]
    [InlineData("8 8 9 7", 0, 3, 0)]
    [InlineData("5 6 9 7", 0, 0, 3)]
    public void Offer_buttons_stand_in_the_slots_for_how_many_are_shown(string shoe, int insurance, int split, int doubleDown)
    {
        var table = TableFixture.Quick().Open(shoe);

        table.UntilPlayerActs();

        var dealer = table.Dealer;
        AssertSlot(insurance, dealer.Buttons.Insurance);
        AssertSlot(split, dealer.Buttons.Split);
        AssertSlot(doubleDown, dealer.Buttons.DoubleDown);
        Assert.Equal(new[] { insurance, split, doubleDown }.Count(slot => slot > 0), dealer.Buttons.OffersShown);
    }

    /// <summary>
    /// With 11 in hand only the double is offered. After the stand its button is inactive while
    /// OffersShown stays 1, so that number is not a live count of active buttons.
    /// </summary>
    [Fact]
    public void An_offer_that_falls_due_after_the_player_has_acted_shows_nothing()
    {
        var table = TableFixture.Quick().Open("5 6 T 7 3");
        table.UntilPlayerActs();
        Assert.Equal(1, table.Dealer.Buttons.OffersShown);

        table.Press(table.Dealer.Buttons.Stand);
        table.Host.Advance(0.6);

        Assert.False(table.Dealer.Buttons.DoubleDown.GameObject.ActiveSelf);
        Assert.Equal(1, table.Dealer.Buttons.OffersShown);
    }

    /// <summary>
    /// An 18 without a pair against a 7 earns no offer. The switch is set before the hand reaches
    /// the player so that it is in force when the offers are laid out; it changes the count, and
    /// Insurance stays hidden.
    /// </summary>
    [Fact]
    public void The_developer_switch_counts_three_offers_even_when_none_is_made()
    {
        var table = TableFixture.Quick().Open("T 8 9 7");
        table.Dealer.Buttons.LayOutThreeOffers = true;

        table.UntilPlayerActs();

        Assert.Equal(3, table.Dealer.Buttons.OffersShown);
        Assert.Equal(TableLayout.OfferSlot(3), table.Dealer.Buttons.Insurance.Transform.LocalPosition);
        Assert.False(table.Dealer.Buttons.Insurance.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The index handed to FlipCard decides the final picture: 5 ends on that face, -1 on the back.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(-1, false)]
    public void A_flipped_card_ends_on_the_face_it_was_given_or_on_its_back(int cardIndex, bool face)
    {
        var table = TableFixture.Quick().WithPictures().Open("T 8 T 7");
        table.UntilPlayerActs();
        var card = table.Dealer.Cards.Player[0]!;
        var model = card.GetComponent<Velmora.Table.Presentation.CardModel>()!;

        var width = card.Transform.LocalScale.X;

        card.GetComponent<Velmora.Table.Presentation.CardFlipper>()!.FlipCard(null, null, cardIndex);
        // The turn is drawn by narrowing the card along X, so midway, at 0.3 s, it must be under
        // half its width.
        table.Host.Advance(0.3);
        Assert.True(card.Transform.LocalScale.X < width / 2);
        table.Host.Advance(0.3);

        Assert.Equal(face, model.ShowsFace);
        Assert.Equal(face ? SpriteNames.CardFace(5) : SpriteNames.CardBack(0), card.GetComponent<SpriteRenderer>()!.Sprite?.Name);
    }

    /// <summary>
    /// For slot 0 the position is left unchecked, because a hidden button can still hold one.
    /// </summary>
    private static void AssertSlot(int slot, Engine.UI.Button button)
    {
        Assert.Equal(slot > 0, button.GameObject.ActiveSelf);
        if (slot > 0)
        {
            Assert.Equal(TableLayout.OfferSlot(slot), button.Transform.LocalPosition);
        }
    }

    private static (string Player, string Dealer, string Bet) Hud(TableFixture table) => (
        table.Host.Text("TableCanvas/PlayerInfoBox/PointImage/Text"),
        table.Host.Text("TableCanvas/DealerInfoBox/PointImage/Text"),
        table.Host.Text("Canvas/BetPanel/Text"));

    private static float[] Angles(Engine.Core.GameObject?[] hand, int count) =>
        hand.Take(count).Select(card => card!.Transform.Rotation).ToArray();

    private sealed class AngleComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 0.2f;

        /// <summary>
        /// Values that compare equal must share a hash, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
