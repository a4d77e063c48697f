/*
 * Checks the drawing code by painting on small canvases and reading single pixels back, mostly
 * through their alpha. Shapes are placed so that the expected coverage can be worked out by hand
 * from pixel centres and edges. The line test instead builds a reference canvas pixel by pixel
 * from the distance formula and compares whole pictures. BarTextPainter replaces real glyphs with
 * solid bars, so text positions are exact.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Engine.Tests.Drawing;

public class PixelCanvasTests
{
    private static float Alpha(PixelCanvas canvas, int x, int y) => canvas.Get(x, y).A;

    [Fact]
    public void FilledCircleCoversItsCentreNotItsCornerAndSoftensItsEdge()
    {
        var canvas = new PixelCanvas(20, 20);
        canvas.FillCircle(10f, 10f, 5.5f, Color.White);

        Assert.Equal(1f, Alpha(canvas, 10, 10), 2);
        Assert.Equal(0f, Alpha(canvas, 0, 0));
        // The centre of this pixel, (3.5, 3.5), is about 9.2 from (10, 10), well past the radius
        // of 5.5.
        Assert.Equal(0f, Alpha(canvas, 3, 3));
        // The circle's edge runs through the centre of pixel 15: half covered.
        Assert.InRange(Alpha(canvas, 15, 10), 0.3f, 0.7f);
    }

    /// <summary>
    /// Half red over opaque blue gives 0.5 red, 0.5 blue and full alpha. Over a transparent pixel
    /// the red stays 1 and only the alpha is 0.5, since straight alpha does not scale the colour.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0xFFFF0000u, 0.5f, 0f, 0.5f, 1f)]
    [InlineData(0.5f, 0x00000000u, 1f, 0f, 0f, 0.5f)]
    [InlineData(1f, 0xFFFF0000u, 1f, 0f, 0f, 1f)]
    public void BlendsSourceOverWithStraightAlpha(float alpha, uint under, float r, float g, float b, float a)
    {
        var canvas = new PixelCanvas(1, 1);
        canvas.Picture.Pixels[0] = under;
        canvas.Blend(0, 0, new Color(1f, 0f, 0f, alpha));

        var result = canvas.Get(0, 0);
        Assert.Equal(r, result.R, 1);
        Assert.Equal(g, result.G, 1);
        Assert.Equal(b, result.B, 1);
        Assert.Equal(a, result.A, 1);
    }

    [Fact]
    public void PackedColoursAreAbgr()
    {
        // Alpha is the top byte and red the lowest: half-transparent blue is 80 FF 00 00, and
        // opaque red is FF 00 00 FF.
        Assert.Equal(0x80FF0000u, new Color(0f, 0f, 1f, 128f / 255f).Packed);
        Assert.Equal(new Color(1f, 0f, 0f), Color.FromPacked(0xFF0000FFu));
    }

    [Fact]
    public void PolygonEdgesCoverPixelsByArea()
    {
        var canvas = new PixelCanvas(10, 10);
        // The rectangle spans x 2 to 6.5 and y 2 to 6, so it covers half of column 6 and nothing
        // of column 7 or row 6.
        canvas.FillPolygon(Color.White, 2f, 2f, 6.5f, 2f, 6.5f, 6f, 2f, 6f);

        Assert.Equal(1f, Alpha(canvas, 3, 3), 2);
        Assert.Equal(0.5f, Alpha(canvas, 6, 3), 1);
        Assert.Equal(0f, Alpha(canvas, 7, 3));
        Assert.Equal(0f, Alpha(canvas, 3, 6));
    }

    [Fact]
    public void ReversedInnerContourIsAHoleAndUnionFillsOverlaps()
    {
        var square = PathBuilder.Polygon(0f, 0f, 10f, 0f, 10f, 10f, 0f, 10f);
        // These corners run the opposite way round to the square's, so the two windings cancel
        // inside the inner contour and leave a hole. AsUnion fills that area in spite of the
        // direction.
        var inner = PathBuilder.Polygon(3f, 3f, 3f, 7f, 7f, 7f, 7f, 3f);
        var framed = new PixelCanvas(10, 10);
        framed.FillPath(square.With(inner), Color.White);
        var merged = new PixelCanvas(10, 10);
        merged.FillPath(square.With(inner).AsUnion(), Color.White);

        Assert.Equal(0f, Alpha(framed, 5, 5));
        Assert.Equal(1f, Alpha(framed, 1, 5), 2);
        Assert.Equal(1f, Alpha(merged, 5, 5), 2);
    }

    [Fact]
    public void LinearGradientRunsFromItsFirstColourToItsLast()
    {
        var gradient = new LinearGradient(0f, 0f, 10f, 0f, Color.Black, Color.White);

        // Points before the start or past the end take the end colours. The axis is horizontal, so
        // y plays no part.
        Assert.Equal(0f, gradient.At(-5f, 3f).R);
        Assert.Equal(0.5f, gradient.At(5f, 3f).R, 3);
        Assert.Equal(1f, gradient.At(20f, 3f).R);
    }

    [Fact]
    public void StretchingLeavesNoDarkFringeBesideTransparentPixels()
    {
        // The second pixel is left unset and must count as transparent. Mixing its black into the
        // white without weighing by alpha would give grey pixels at the join.
        var source = new Picture(2, 1);
        source.Pixels[0] = Color.White.Packed;
        var canvas = new PixelCanvas(8, 1);
        canvas.DrawPicture(source, 0f, 0f, 8f, 1f);

        for (var x = 0; x < 8; x++)
        {
            var pixel = canvas.Get(x, 0);
            Assert.True(pixel.A == 0f || pixel.R > 0.99f, $"pixel {x} is {pixel}");
        }

        // The centre of pixel 3 maps to 3.5 / 4 = 0.875 in the source, between the source centres
        // 0.5 and 1.5, so its alpha must be a mixture.
        Assert.True(canvas.Get(3, 0).A > 0f && canvas.Get(3, 0).A < 1f);
    }

    [Fact]
    public void TextIsPlacedByItsAlignmentAndFilledWithTheBrush()
    {
        var canvas = new PixelCanvas(40, 10);
        var width = canvas.DrawText(new BarTextPainter(), "ab", 20f, 0f, 10, Color.Hex(0xFF0000), TextAlign.Center);

        // Two characters of four pixels make 8, and centring them on x 20 fills columns 16 to 23.
        Assert.Equal(8, width);
        Assert.Equal(0f, Alpha(canvas, 15, 5));
        Assert.Equal(1f, Alpha(canvas, 16, 5));
        Assert.Equal(1f, Alpha(canvas, 23, 5));
        Assert.Equal(0f, Alpha(canvas, 24, 5));
        Assert.Equal(new Color(1f, 0f, 0f), canvas.Get(20, 5));
    }

    [Fact]
    public void EraseCutsAHoleAndRotated180TurnsPixelForPixel()
    {
        var canvas = new PixelCanvas(10, 10);
        canvas.Clear(Color.White);
        canvas.EraseCircle(5f, 5f, 3f);
        canvas.Blend(0, 0, Color.Black);

        var turned = canvas.Picture.Rotated180();

        Assert.Equal(0f, Alpha(canvas, 5, 5));
        Assert.Equal(1f, Alpha(canvas, 9, 0));
        // Index 99 is pixel (9, 9) of the turned picture, which half a turn brings from the black
        // pixel at (0, 0).
        Assert.Equal(Color.Black.Packed, turned.Pixels[99]);
    }

    /// <summary>
    /// The rows include level, upright and slanted lines, one with ends outside the canvas, and one
    /// about 0.22 long but 6 thick, which is nearly a dot.
    /// </summary>
    [Theory]
    [InlineData(10f, 300f, 590f, 300f, 1.5f)]
    [InlineData(300f, 10f, 300f, 590f, 3f)]
    [InlineData(-200f, 0f, 700f, 600f, 1.5f)]
    [InlineData(500f, 600f, 100f, 0f, 2f)]
    [InlineData(20f, 580f, 590f, 550f, 1f)]
    [InlineData(300f, 300f, 300.2f, 300.1f, 6f)]
    public void LinesCoverExactlyThePixelsTheirDistanceGivesThemAtAnySizeAndAngle(float x0, float y0, float x1, float y1, float thickness)
    {
        // 600 by 600 is past the size from which fills are painted in bands side by side.
        var line = new PixelCanvas(600, 600);
        line.Fill(new PatternBrush((x, y) => new Color(x / 600f, y / 600f, 0.5f)));
        var reference = new PixelCanvas(600, 600);
        reference.Fill(new PatternBrush((x, y) => new Color(x / 600f, y / 600f, 0.5f)));
        var colour = new Color(1f, 0.9f, 0.2f, 0.6f);

        line.DrawLine(x0, y0, x1, y1, thickness, colour);
        for (var y = 0; y < 600; y++)
        {
            for (var x = 0; x < 600; x++)
            {
                // Coverage falls from 1 to 0 over one pixel around the line's edge. With a
                // thickness of 1.5 it is full up to a distance of 0.25, half at 0.75 and nothing
                // from 1.25.
                var coverage = Math.Clamp(0.5f - (Distance.Segment(x + 0.5f, y + 0.5f, x0, y0, x1, y1) - thickness / 2), 0f, 1f);
                if (coverage > 0f)
                {
                    reference.Blend(x, y, colour, coverage);
                }
            }
        }

        // Packed pixels are compared without tolerance, so a rounding difference of one step in
        // one channel fails.
        Assert.Equal(reference.Picture.Pixels, line.Picture.Pixels);
    }

    /// <summary>Each character is a solid bar four pixels wide, the full height.</summary>
    private sealed class BarTextPainter : ITextPainter
    {
        public Picture Render(string text, int pixelHeight, bool bold, uint color)
        {
            var picture = new Picture(4 * text.Length, pixelHeight);
            Array.Fill(picture.Pixels, color);
            return picture;
        }
    }
}
