/*
 * Writes random pixels with PngWriter and reads them back with Raylib's decoder, so that the
 * writer is not checked against itself, then checks that a buffer of the wrong length is refused.
 * No window is opened, as the images stay in ordinary memory.
 */
using Raylib_cs;
using Velmora.Desktop.Window;

namespace Velmora.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class PngWriterTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 5)]
    [InlineData(33, 3)] // rows of whole vectors and a remainder
    public void A_picture_reads_back_pixel_for_pixel(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        // Seeded from the size, so a failure repeats with the same bytes; alpha is random too.
        new Random(width * 31 + height).NextBytes(rgba);
        var path = Path.Combine(Path.GetTempPath(), $"velmora-png-{Guid.NewGuid():N}.png");
        try
        {
            // The file has to be closed before Raylib opens it by its path.
            using (var file = File.Create(path))
            {
                PngWriter.Write(file, rgba, width, height);
            }

            var image = Raylib.LoadImage(path);
            try
            {
                Assert.Equal((width, height), (image.Width, image.Height));
                for (var i = 0; i < width * height; i++)
                {
                    var colour = Raylib.GetImageColor(image, i % width, i / width);
                    Assert.Equal((rgba[4 * i], rgba[4 * i + 1], rgba[4 * i + 2], rgba[4 * i + 3]), (colour.R, colour.G, colour.B, colour.A));
                }
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Pixels_that_are_not_the_picture_s_size_are_refused()
    {
        using var output = new MemoryStream();
        // A 2x2 picture needs 16 bytes; one byte short must throw before anything is written.
        Assert.Throws<ArgumentException>(() => PngWriter.Write(output, new byte[15], 2, 2));
        Assert.Equal(0, output.Length);
    }
}
