using Velmora.Blackjack.Shoes;

namespace Velmora.Tests.Table;

/// <summary>A shoe that runs out in the middle of a game, and records whose shoe cannot be played as they stand.</summary>
public class TableShoeTests
{
    [Fact]
    public void A_shoe_that_runs_out_mid_game_goes_on_with_the_cards_off_the_table()
    {
        var casino = TestCasinos.With(shuffleCounter: 12);
        var table = TableFixture.Campaign(casino).Open("5 6 T 7");
        table.UntilPlayerActs();
        table.Dealer.GlobalCardCounter = table.Dealer.cards.Count;

        table.Play("H");

        var onTable = table.Dealer.PlayerHand.Take(3).Concat(table.Dealer.DealerHand.Take(2)).ToArray();
        Assert.Equal(5, onTable.Distinct().Count());
        Assert.Equal(52 + 48, table.Dealer.cards.Count);
        Assert.Contains("The shoe ran out; the 48 cards off the table make a fresh shoe.", table.Host.Log.Lines);
        table.Play("S");
        table.UntilNextBet();
    }

    [Theory]
    [InlineData(0, 5, "A table cannot play 0 decks; it plays 1.")]
    [InlineData(-2, 5, "A table cannot play -2 decks; it plays 1.")]
    [InlineData(12, 5, "A table cannot play 12 decks; it plays 8.")]
    [InlineData(1, 0, "A table cannot play 0 games per shoe; it plays 1.")]
    [InlineData(1, -1, "A table cannot play -1 games per shoe; it plays 1.")]
    public void A_record_whose_shoe_cannot_be_played_is_played_in_range_with_one_log_line(int decks, int gamesPerShoe, string line)
    {
        var casino = TestCasinos.With(shuffleCounter: gamesPerShoe);
        casino.deckNumber = decks;
        var table = TableFixture.Campaign(casino).Open();

        table.Play("S");
        table.UntilNextBet();

        Assert.Equal(Math.Clamp(decks, Shoe.MinDecks, Shoe.MaxDecks), table.Dealer.HowManyDecksToPlay);
        Assert.Equal(Math.Max(1, gamesPerShoe), table.Dealer.WhenToShuffleAgain);
        Assert.Equal(52 * table.Dealer.HowManyDecksToPlay, table.Dealer.cards.Count);
        Assert.Single(table.Host.Log.Lines, l => l.StartsWith("A table cannot play", StringComparison.Ordinal));
        Assert.Contains(line, table.Host.Log.Lines);
    }
}
