/*
 * Checks the titles given to tables: a known id reads as its casino's name, an unknown id comes
 * back unchanged, and an id built by TableNames.Quick is spelled out from its rules.
 */
using Velmora.History;

namespace Velmora.Tests.History;

public class TableTitlesTests
{
    private static readonly Dictionary<string, string> Names = new() { ["Cop"] = "Copperhall" };

    [Theory]
    [InlineData("Cop", "Copperhall")]
    [InlineData("Gone", "Gone")]
    public void A_casino_is_named_by_its_name_and_an_unknown_id_stays_as_it_is(string table, string title) =>
        Assert.Equal(title, TableTitles.Of(table, Names));

    /// <summary>
    /// The two rows hold both ends: one deck is singular with no extras listed, and all three
    /// switches on add their words in a fixed order.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, false, "Quick, 1 deck")]
    [InlineData(8, true, true, true, "Quick, 8 decks, easy, any pair, 9-17")]
    public void The_quick_table_is_named_by_its_rules_in_a_few_words(int decks, bool easy, bool splitAny, bool doubleAny, string title) =>
        Assert.Equal(title, TableTitles.Of(TableNames.Quick(decks, easy, splitAny, doubleAny), Names));
}
