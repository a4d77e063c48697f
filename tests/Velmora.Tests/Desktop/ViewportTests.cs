/*
 * Checks the mapping between window pixels, the 1280 x 720 canvas and the world. Each test feeds a
 * Viewport through Update, which must come before any conversion is asked for, and compares
 * converted points with values worked out by hand.
 */
using System.Numerics;
using Velmora.Desktop.Window;

namespace Velmora.Tests.Desktop;

public sealed class ViewportTests
{
    [Theory]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(2560, 720, 1f, 640f, 0f)]
    [InlineData(640, 720, 0.5f, 0f, 180f)]
    [InlineData(1920, 1080, 1.5f, 0f, 0f)]
    public void Canvas_is_scaled_to_fit_and_centred(int width, int height, float scale, float left, float top)
    {
        var viewport = At(width, height);

        // The tighter side sets the scale and the spare room is halved: 640 x 720 gives 0.5, a
        // picture 360 tall and 180 above it; 2560 x 720 gives 1 and 640 to the left.
        Assert.Equal(scale, viewport.Scale, 3);
        Assert.Equal(new Vector2(left, top), viewport.CanvasToScreen(Vector2.Zero));
        Assert.Equal(new Vector2(width, height) / 2, viewport.CanvasToScreen(new Vector2(640, 360)));
    }

    [Theory]
    [InlineData(1280, 720, 72f)]
    [InlineData(2560, 720, 72f)]
    [InlineData(640, 720, 36f)]
    public void World_lines_up_with_the_canvas_and_wider_windows_show_more_of_it(int width, int height, float pixelsPerUnit)
    {
        var viewport = At(width, height, camera: new Vector2(2, 1));
        var centre = new Vector2(width, height) / 2;

        Assert.Equal(centre, viewport.WorldToScreen(new Vector2(2, 1)));

        // Five units above the camera is the canvas's top edge; y points up in the world.
        Assert.Equal(viewport.CanvasToScreen(new Vector2(640, 0)).Y, viewport.WorldToScreen(new Vector2(2, 6)).Y, 3);
        // Ten world units fill the canvas's 720, so a unit is 72 pixels at scale 1 and 36 at scale
        // 0.5.
        Assert.Equal(pixelsPerUnit, viewport.PixelsPerUnit, 3);
        Assert.Equal(centre.X + pixelsPerUnit, viewport.WorldToScreen(new Vector2(3, 1)).X, 3);
    }

    [Fact]
    public void Shake_moves_the_picture_but_not_the_pointer()
    {
        var viewport = new Viewport();
        // The window is twice the canvas, so a shake of (10, -4) canvas units moves the drawing by
        // (20, -8) pixels.
        viewport.Update(new Vector2(2560, 1440), 1f, new Vector2(10, -4), Vector2.Zero, 5f);

        Assert.Equal(new Vector2(1280 + 20, 720 - 8), viewport.CanvasToScreen(new Vector2(640, 360)));
        Assert.Equal(new Vector2(1280 + 20, 720 - 8), viewport.WorldToScreen(Vector2.Zero));
        // Screen to canvas leaves the shake out, so it is not the exact inverse of CanvasToScreen
        // while the picture shakes.
        Assert.Equal(new Vector2(640, 360), viewport.ScreenToCanvas(new Vector2(1280, 720)));
        Assert.Equal(new Vector2(0, 0), viewport.ScreenToCanvas(new Vector2(0, 0)));
    }

    private static Viewport At(int width, int height, Vector2 camera = default)
    {
        var viewport = new Viewport();
        viewport.Update(new Vector2(width, height), 1f, Vector2.Zero, camera, 5f);
        return viewport;
    }
}
