/*
 * Checks what the table logs and plays when its shoe is used up or its casino record holds
 * impossible numbers. The first test calls the dealer's listener method directly, while the second
 * opens a campaign table on a bad record and plays a game through.
 */
using Velmora.Blackjack.Round;
using Velmora.Blackjack.Shoes;

namespace Velmora.Tests.Table;

/// <summary>A shoe that runs out in the middle of a game, and records whose shoe cannot be played as they stand.</summary>
public class TableShoeTests
{
    /// <summary>
    /// No shoe is emptied here: the 48 is handed in and must come back in the last log line.
    /// </summary>
    [Fact]
    public void A_shoe_that_runs_out_is_said_in_the_log()
    {
        var table = TableFixture.Quick().Open();
        table.Host.Step();

        ((IRoundListener)table.Dealer).ShoeRanOut(48);

        Assert.Equal("The shoe ran out; the 48 cards off the table make a fresh shoe.", table.Host.Log.Lines[^1]);
    }

    /// <summary>
    /// Decks are held between 1 and 8 and games per shoe to at least 1. A row breaks just one of
    /// the two values, which is why a single warning is expected.
    /// </summary>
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

        Assert.Equal(Math.Clamp(decks, Shoe.MinDecks, Shoe.MaxDecks), table.Round.Rules.Decks);
        Assert.Equal(Math.Max(1, gamesPerShoe), table.Round.Rules.GamesPerShoe);
        // The count is that of the full shoe even after a game: 12 decks become 8, so 52 * 8 =
        // 416.
        Assert.Equal(52 * table.Round.Rules.Decks, table.Round.Shoe.Count);
        // Checked after a whole game, so a warning repeated during play would fail here.
        Assert.Single(table.Host.Log.Lines, l => l.StartsWith("A table cannot play", StringComparison.Ordinal));
        Assert.Contains(line, table.Host.Log.Lines);
    }
}
