/*
 * Checks how AtlasPacker.Pack lays rectangles out on pages, using sizes alone and no window. The
 * plan it returns has one place per picture, in input order, and the size of each page. A place is
 * the corner of the picture itself, so its padding lies outside that position.
 */
using Velmora.Desktop.Sprites;

namespace Velmora.Tests.Desktop;

public sealed class AtlasPackerTests
{
    private const int PageSize = 256;
    private const int Padding = 2;

    [Fact]
    public void Pictures_land_inside_their_pages_without_overlapping_padding_included()
    {
        // A fixed seed gives the same sizes on each run, so a failure can be repeated.
        var random = new Random(7);
        var sizes = new List<(int Width, int Height)>();
        for (var i = 0; i < 120; i++)
        {
            sizes.Add((random.Next(1, 90), random.Next(1, 90)));
        }

        var plan = AtlasPacker.Pack(sizes, PageSize, Padding);

        // Sides average 45, or 49 with padding, so 120 pictures need roughly 288,000 pixels while
        // a page has 65,536.
        Assert.True(plan.Pages.Count > 1, "the pictures should need several pages");
        var cells = new List<(int Page, int Left, int Top, int Right, int Bottom)>();
        for (var i = 0; i < sizes.Count; i++)
        {
            var (page, x, y) = plan.Places[i];
            var cell = (page, x - Padding, y - Padding, x + sizes[i].Width + Padding, y + sizes[i].Height + Padding);
            Assert.True(cell.Item2 >= 0 && cell.Item3 >= 0, $"picture {i} starts outside its page");
            Assert.True(cell.Item4 <= plan.Pages[page].Width && cell.Item5 <= plan.Pages[page].Height, $"picture {i} runs off its page");
            foreach (var other in cells)
            {
                // Right and bottom are exclusive, so cells that merely touch do not overlap.
                var overlaps = other.Page == page && other.Left < cell.Item4 && cell.Item2 < other.Right && other.Top < cell.Item5 && cell.Item3 < other.Bottom;
                Assert.False(overlaps, $"picture {i} overlaps another");
            }

            cells.Add(cell);
        }
    }

    [Fact]
    public void A_picture_too_big_for_a_page_gets_one_of_its_own_and_small_pages_are_cut_to_size()
    {
        var plan = AtlasPacker.Pack(new[] { (40, 30), (300, 20), (10, 10) }, PageSize, Padding);

        Assert.Equal(2, plan.Pages.Count);
        var big = plan.Places[1];
        // 300 + 2 * 2 = 304 wide and 20 + 2 * 2 = 24 high.
        Assert.Equal((304, 24), plan.Pages[big.Page]);
        Assert.Equal((Padding, Padding), (big.X, big.Y));
        var shared = plan.Places[0].Page;
        Assert.Equal(shared, plan.Places[2].Page);
        // The two small pictures sit side by side: 40 + 4 and 10 + 4 wide, with the taller one
        // giving 30 + 4 = 34.
        Assert.Equal((44 + 14, 34), plan.Pages[shared]);
    }
}
