/*
 * Stacks long runs of small cards until a hand has no place left for another card. A full hand
 * must end its turn, pass play to the next split hand or stop the dealer, and the game must go on
 * to its result.
 */
using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Round;
using Velmora.Ui;

namespace Velmora.Tests.Table;

/// <summary>Hands that fill every place: the turn ends rather than the table failing.</summary>
public class TableMendTests
{
    [Fact]
    public void A_hit_on_a_full_hand_ends_the_players_turn()
    {
        var table = TableFixture.Quick().Open("A A T 7 A A A A A A 2 2 2");
        table.Play("H H H H H H H H H");
        // Nine hits on two cards make eleven: eight aces and three twos, 14 with each ace as one.
        // The tenth hit finds no place, so 14 stands and loses to 17.
        Assert.Equal(Hand.Places, Hand.CardCount(table.Round.Cards(TableHand.Player).ToArray()));
        Assert.Equal(14, table.Round.Value(TableHand.Player).Best);

        table.Play("H");
        table.UntilNextBet();

        Assert.Equal("loss", table.Result());
        Assert.Equal(Hand.Places, Hand.CardCount(table.Round.Cards(TableHand.Player).ToArray()));
        Assert.DoesNotContain(table.Host.Log.Lines, line => line.Contains("failed"));
    }

    [Fact]
    public void A_dealer_whose_hand_is_full_stops_drawing()
    {
        // The dealer's eleven cards are ten aces and a six, only 16. The rule would draw again,
        // but the hand is full, so the player's 18 wins.
        var table = TableFixture.Quick().Open("T 8 A A A A A A 6 A A A A");
        table.Play("S");
        table.UntilNextBet();

        Assert.Equal(Hand.Places, Hand.CardCount(table.Round.Cards(TableHand.Dealer).ToArray()));
        Assert.Equal(RoundPhase.Settled, table.Round.Phase);
        Assert.Equal("win", table.Result());
    }

    [Fact]
    public void A_split_hand_that_is_full_stands()
    {
        var table = TableFixture.Quick().Open("A A T 7 A A A A A A A A A 2 T");
        // Ten hits add nine aces and a two to the ace left by the split, 12 in eleven cards; the
        // next hit moves play to the second hand.
        table.Play("P H H H H H H H H H H");
        Assert.Equal(Hand.Places, Hand.CardCount(table.Round.Cards(TableHand.Split1).ToArray()));
        Assert.Equal(1, (table.Round.SeatInPlay + 1));

        table.Play("H");

        Assert.Equal(2, (table.Round.SeatInPlay + 1));
        Assert.Equal(SceneNames.Game, table.Host.Game.SceneName);
    }
}
