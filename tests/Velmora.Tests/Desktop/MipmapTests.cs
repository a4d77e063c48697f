/*
 * Checks Mipmaps.Make, which returns the whole chain in one native block, and the sprite hints of
 * MipmapHints. Make reads the page through a pointer, so tests pin the array with fixed while it
 * runs. The block belongs to the caller, who releases it with NativeMemory.Free in a finally
 * block.
 */
using System.Runtime.InteropServices;
using Velmora.Desktop.Sprites;
using Velmora.Engine.Drawing;

namespace Velmora.Tests.Desktop;

public sealed class MipmapTests
{
    /// <summary>
    /// Width, height and expected number of levels. 5x3 goes to 2x1 and then 1x1, which is three;
    /// 8x1 halves through 4 and 2 to 1, which is four.
    /// </summary>
    public static TheoryData<int, int, int> Chains => new()
    {
        { 1, 1, 1 },
        { 4, 4, 3 },
        { 5, 3, 3 },
        { 8, 1, 4 },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public unsafe void A_chain_halves_each_level_down_to_one_pixel_and_keeps_the_page_first(int width, int height, int levels)
    {
        // Pixel i has i in all four bytes, so the pixels differ; the largest page has 16 of them,
        // which keeps each byte from overflowing.
        var page = Enumerable.Range(1, width * height).Select(i => (uint)i * 0x01010101u).ToArray();
        fixed (uint* pixels = page)
        {
            var chain = Mipmaps.Make(pixels, width, height, out var count);
            try
            {
                Assert.Equal(levels, count);
                Assert.Equal(page, new ReadOnlySpan<uint>(chain, page.Length).ToArray());
            }
            finally
            {
                NativeMemory.Free(chain);
            }
        }
    }

    [Fact]
    public unsafe void Each_channel_is_the_rounded_average_of_its_four_pixels_without_spilling_into_the_next()
    {
        // Three full pixels push the channel sums towards 4 * 255 = 1020, which needs ten bits, so
        // adding packed channels without room between them would carry into the neighbour.
        uint[] page = [0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFFFFF, 0xFD01FF00];
        fixed (uint* pixels = page)
        {
            // The 2x2 page takes up levels[0] to levels[3], so the one averaged pixel is
            // levels[4].
            var levels = Mipmaps.Make(pixels, 2, 2, out _);
            try
            {
                // 255 * 3 + 253 = 1018 -> 254.5 -> 255; 255 * 3 + 1 = 766 -> 191.5 -> 192; 255 * 3 + 0 = 765 -> 191.25 -> 191.
                Assert.Equal(0xFFC0FFBFu, levels[4]);
            }
            finally
            {
                NativeMemory.Free(levels);
            }
        }
    }

    [Fact]
    public void Sprites_drawn_small_are_remembered_for_the_next_run_and_a_missing_folder_keeps_nothing()
    {
        var folder = Directory.CreateTempSubdirectory("velmora-mipmaps-").FullName;
        try
        {
            var face = new Sprite("card/face/3", 4, 4);
            MipmapHints.In(folder).Add(face);

            // Each call to In names just the folder, so the hint has to be found by way of the
            // folder, and by the sprite's name.
            Assert.True(MipmapHints.In(folder).Contains(face));
            Assert.False(MipmapHints.In(folder).Contains(new Sprite("card/face/4", 4, 4)));
            Assert.Empty(Directory.GetFiles(folder, "*.tmp"));

            // With no folder to write to, adding must not fail, and the object still answers for
            // itself.
            var nowhere = MipmapHints.In(null);
            nowhere.Add(face);
            Assert.True(nowhere.Contains(face));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
