/*
 * Checks two parts of board paging: a token's round trip through its text, with null for text that
 * is not a valid token, and the ranks chosen for a first page.
 */
using Velmora.Boards.Catalog;
using Velmora.Boards.Paging;
using Velmora.Boards.Time;

namespace Velmora.Server.Tests.Boards;

public class PageTokenTests
{
    [Fact]
    public void A_token_carries_its_board_span_period_and_ranks()
    {
        var token = new PageToken(BoardCatalog.Splits, new Period(BoardSpan.Week, 2918), 22, 42);

        Assert.Equal(token, PageToken.Decode(token.Encode()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a token")]
    [InlineData("MXxyaWNoZXN0fGRheXwxfDB8MjA")] // "1|richest|day|1|0|20": rank 0
    [InlineData("MXxub3BlfGRheXwxfDF8MjE")] // "1|nope|day|1|1|21": unknown board
    [InlineData("MnxyaWNoZXN0fGRheXwxfDF8MjE")] // version 2
    [InlineData("MXxyaWNoZXN0fGRheXwxfDF8OTk")] // 99 rows
    public void Anything_but_one_of_our_tokens_decodes_to_nothing(string text) => Assert.Null(PageToken.Decode(text));

    /// <summary>
    /// A page holds 21 ranks, ten on each side of the player: rank 50 gives 40 to 60. Near an end
    /// it shifts instead of shrinking, so rank 99 of 100 gives 80 to 100. A board of five is shown
    /// whole, and an empty one gives 1 to 0, a range with nothing in it.
    /// </summary>
    public static TheoryData<int, int, int, int> Windows => new()
    {
        // count, player's rank (0: none) -> first, last
        { 100, 0, 1, 21 },
        { 100, 50, 40, 60 },
        { 100, 3, 1, 21 },
        { 100, 99, 80, 100 },
        { 5, 4, 1, 5 },
        { 0, 0, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_first_page_centres_the_player_within_the_board(int count, int rank, int first, int last) =>
        Assert.Equal(new PageWindow(first, last), PageWindow.Around(count, rank));
}
