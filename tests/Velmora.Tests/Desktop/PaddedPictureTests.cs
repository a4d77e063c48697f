/*
 * Checks the border PaddedPicture puts around a picture by comparing its whole pixel block.
 */
using Velmora.Desktop.Sprites;

namespace Velmora.Tests.Desktop;

public sealed class PaddedPictureTests
{
    [Fact]
    public void The_padding_repeats_the_nearest_edge_pixel_corners_included()
    {
        // The arguments are pixels, width, height and padding: 2 + 2 * 1 = 4 pixels a side.
        using var padded = new PaddedPicture([1, 2, 3, 4], 2, 2, 1);

        uint[] expected =
        [
            1, 1, 2, 2,
            1, 1, 2, 2,
            3, 3, 4, 4,
            3, 3, 4, 4,
        ];
        Assert.Equal((4, 4), (padded.Width, padded.Height));
        Assert.Equal(expected, Pixels(padded));
    }

    [Fact]
    public void An_empty_picture_is_all_padding_and_clear()
    {
        // With no edge pixel to repeat, the 2 + 2 pixels of padding stay 0.
        using var padded = new PaddedPicture([], 0, 0, 2);

        Assert.Equal((4, 4), (padded.Width, padded.Height));
        Assert.All(Pixels(padded), pixel => Assert.Equal(0u, pixel));
    }

    /// <summary>
    /// Copies the native pixels into an array; the picture must not be disposed yet.
    /// </summary>
    private static unsafe uint[] Pixels(PaddedPicture padded) => new ReadOnlySpan<uint>(padded.Data, padded.Width * padded.Height).ToArray();
}
