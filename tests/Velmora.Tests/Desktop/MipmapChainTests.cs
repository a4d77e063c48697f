/*
 * Checks the mipmap levels made from a picture, first as numbers in plain memory, then on a
 * texture read back from the graphics card. MipmapChain keeps the levels one after another in a
 * single buffer, full size first, and a MemoryPage built as mipmapped loads into a texture that
 * has them.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Velmora.Desktop;
using Velmora.Desktop.Sprites;
using Velmora.Engine.Diagnostics;

namespace Velmora.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed unsafe class MipmapChainTests
{
    /// <summary>
    /// Sides halve, rounding down but not below one: 5x1 goes to 2x1 and then 1x1, three levels and
    /// 8 pixels.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(4, 4, 3, 16 + 4 + 1)]
    [InlineData(3, 2, 2, 6 + 1)]
    [InlineData(5, 1, 3, 5 + 2 + 1)]
    public void The_chain_goes_down_to_one_pixel(int width, int height, int levels, long pixels) =>
        Assert.Equal((levels, pixels), MipmapChain.Size(width, height));

    [Fact]
    public void Each_level_averages_two_by_two_pixels_channel_by_channel_rounded()
    {
        // A 3x2 picture: its one-pixel level averages the left two columns; the odd third is left out.
        uint[] picture =
        [
            0xFF_00_00_01, 0xFF_00_00_02, 0x12_34_56_78,
            0xFF_00_FF_01, 0x01_00_FF_02, 0x12_34_56_78,
        ];
        // Room for seven pixels: six of the picture and one of the level below it, written at
        // index 6. The memory is native, so the finally block has to free it.
        var chain = (uint*)NativeMemory.Alloc((nuint)MipmapChain.Size(3, 2).Pixels, sizeof(uint));
        try
        {
            picture.CopyTo(new Span<uint>(chain, 6));
            MipmapChain.MakeLevels(chain, 3, 2);
            Assert.Equal(picture, new ReadOnlySpan<uint>(chain, 6).ToArray());
            Assert.Equal(0xC0_00_80_02u, chain[6]); // alpha (FF+FF+FF+01)/4, blue 0, green (FF+FF)/4, red 6/4 rounded
        }
        finally
        {
            NativeMemory.Free(chain);
        }
    }

    [WindowFact]
    public void A_page_given_its_mipmaps_keeps_its_picture_and_has_every_level()
    {
        using var session = DesktopHost.Open(TinyScene.Create(new CapturedLog()), new DesktopOptions());
        uint[] square = [.. Enumerable.Range(0, 64).Select(i => (uint)(0xFF000000 | (i * 0x010203)))];
        AtlasTexture page;
        using (var inMemory = new MemoryPage(16, 16, mipmapped: true))
        using (var picture = new PaddedPicture(square, 8, 8, 4))
        {
            inMemory.Put(picture, 0, 0);
            page = inMemory.Load();
        }

        using var loaded = page;

        Assert.True(page.HasMipmaps);
        // The levels are 16, 8, 4, 2 and 1 pixels a side.
        Assert.Equal(5, page.Texture.Mipmaps);
        var image = Raylib.LoadImageFromTexture(page.Texture);
        try
        {
            var pixels = new ReadOnlySpan<uint>(image.Data, 16 * 16);
            // The 8x8 square sits inside a border of 4, so its pixel (1, 1), index 9, lands at (5,
            // 5) on the page; the border's corner repeats pixel 0.
            Assert.Equal(square[9], pixels[5 * 16 + 5]);
            Assert.Equal(square[0], pixels[0]);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
