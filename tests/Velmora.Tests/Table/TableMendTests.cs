using Velmora.Blackjack.Cards;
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
        Assert.Equal(Hand.Places, Hand.CardCount(table.Dealer.PlayerHand));
        Assert.Equal(14, table.Dealer.PlayerPoints);

        table.Play("H");
        table.UntilNextBet();

        Assert.Equal("loss", table.Dealer.Result());
        Assert.Equal(Hand.Places, Hand.CardCount(table.Dealer.PlayerHand));
        Assert.DoesNotContain(table.Host.Log.Lines, line => line.Contains("failed"));
    }

    [Fact]
    public void A_dealer_whose_hand_is_full_stops_drawing()
    {
        var table = TableFixture.Quick().Open("T 8 A A A A A A 6 A A A A");
        table.Play("S");
        table.UntilNextBet();

        Assert.Equal(Hand.Places, Hand.CardCount(table.Dealer.DealerHand));
        Assert.True(table.Dealer.DealerIsFinished);
        Assert.Equal("win", table.Dealer.Result());
    }

    [Fact]
    public void A_split_hand_that_is_full_stands()
    {
        var table = TableFixture.Quick().Open("A A T 7 A A A A A A A A A 2 T");
        table.Play("P H H H H H H H H H H");
        Assert.Equal(Hand.Places, Hand.CardCount(table.Dealer.SplitHand1));
        Assert.Equal(1, table.Dealer.SplitLevel);

        table.Play("H");

        Assert.Equal(2, table.Dealer.SplitLevel);
        Assert.Equal(SceneNames.Game, table.Host.Game.SceneName);
    }
}
