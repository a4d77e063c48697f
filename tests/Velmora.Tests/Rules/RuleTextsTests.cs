/*
 * Checks the short rule texts for the doubling range, the deck count and the games left before a
 * shuffle.
 */
using Velmora.Rules;

namespace Velmora.Tests.Rules;

public class RuleTextsTests
{
    [Theory]
    [InlineData(false, "9-11")]
    [InlineData(true, "9-17")]
    public void Double_down_range(bool doubleJack, string text) =>
        Assert.Equal(text, RuleTexts.DoubleDownRange(doubleJack));

    [Fact]
    public void Deck_count_stands_between_blanks() =>
        Assert.Equal(" 2 ", RuleTexts.Decks(2));

    /// <summary>
    /// The text is games per shoe minus games played, so 5 and 4 leave "1". A used-up shoe shows
    /// the renewed shoe's games instead. One or no games per shoe reads "Now".
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5, "5")]
    [InlineData(5, 4, 5, "1")]
    [InlineData(5, 5, 5, "5")]
    [InlineData(5, 5, 3, "3")]
    [InlineData(1, 0, 1, "Now")]
    [InlineData(1, 1, 1, "Now")]
    [InlineData(0, 0, 5, "Now")]
    public void Games_to_shuffle(int gamesPerShoe, int shuffleCounter, int renewedShoeGames, string text) =>
        Assert.Equal(text, RuleTexts.GamesToShuffle(gamesPerShoe, shuffleCounter, renewedShoeGames));
}
