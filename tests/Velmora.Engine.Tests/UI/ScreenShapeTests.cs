/*
 * Checks how the interface and the scene fit windows whose shape differs from the canvas.
 * ScreenArea turns a window size into margins, the bands visible past the canvas, measured in
 * canvas units. Anchored controls move out by those margins to stay at the window's edge, and
 * ViewCover scales a backdrop until it fills the larger view. The tests resize the screen and
 * compare the results with sums worked out by hand.
 */
using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.Hosting;
using Velmora.Engine.UI;

namespace Velmora.Engine.Tests.UI;

public class ScreenShapeTests
{
    // Window size, then how far the window shows past each side and past the top and bottom of the canvas.
    public static TheoryData<float, float, float, float> Shapes => new()
    {
        { 1280, 720, 0, 0 },
        { 1920, 1080, 0, 0 },
        { 800, 600, 0, 120 },
        { 1024, 768, 0, 120 },
        { 1920, 800, 224, 0 },
        { 2560, 1080, 1280f * 2560 / 1080 * 720 / 1280 / 2 - 640, 0 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_window_shows_bands_past_the_canvas_where_its_shape_differs(float width, float height, float marginX, float marginY)
    {
        var screen = new ScreenArea();
        // The canvas of 1280 by 720 is scaled to fit whole. At 800 by 600 the scale is the smaller
        // of 0.625 and 0.833, so 600 / 0.625 = 960 units are visible in height, and (960 - 720) /
        // 2 leaves 120 above and below.
        screen.Resize(new Vector2(width, height));

        Assert.Equal(marginX, screen.Margin.X, 2);
        Assert.Equal(marginY, screen.Margin.Y, 2);
        Assert.Equal(Canvas.ReferenceWidth + 2 * marginX, screen.VisibleCanvas.Width, 2);
        Assert.Equal(-marginY, screen.VisibleCanvas.Y, 2);
    }

    [Fact]
    public void A_window_of_no_size_keeps_the_last_shape()
    {
        var screen = new ScreenArea();
        screen.Resize(new Vector2(800, 600));
        // A size of zero must be ignored, leaving the margin of the 800 by 600 window.
        screen.Resize(new Vector2(0, 0));

        Assert.Equal(new Vector2(0, 120), screen.Margin);
    }

    [Fact]
    public void An_anchored_control_keeps_to_its_edge_and_is_clicked_there_while_its_own_position_stays()
    {
        var host = new TestHost();
        Button? button = null;
        var clicks = 0;
        host.Game.Scenes.Add("Scene", game =>
        {
            var canvas = game.AddRoot(Canvas.Create("Canvas", 0));
            var node = new GameObject("Corner", canvas);
            node.Transform.LocalPosition = new Vector2(-600, -330);
            node.Transform.Anchor = Anchors.TopLeft;
            button = node.AddComponent(new Button { Size = new Vector2(60, 40) });
            button.Clicked += () => clicks++;
        });
        host.Load("Scene");

        host.Game.Screen.Resize(new Vector2(800, 600));
        // A local position of (-600, -330) from the canvas centre (640, 360) puts the button's
        // centre at (40, 30) and its corner at (10, 10). The top margin of 120 then lifts the
        // corner to -110.
        Assert.Equal(new RectF(10, -110, 60, 40), button!.CanvasRect);
        host.Tap(new Vector2(40, -90));
        // The place the button would have without its anchor; this tap must miss.
        host.Tap(new Vector2(40, 30));
        Assert.Equal(1, clicks);

        host.Game.Screen.Resize(new Vector2(1920, 800));
        // The side margin is now 224, and 10 - 224 = -214; with no band at the top, Y returns to
        // 10.
        Assert.Equal(-214, button.CanvasRect.X, 3);
        Assert.Equal(10, button.CanvasRect.Y, 3);
        Assert.Equal(new Vector2(-600, -330), button.Transform.LocalPosition);

        // Position includes the anchor's shift, so setting it must allow for the shift in order to
        // read back the same.
        button.Transform.Position = new Vector2(0, 0);
        Assert.Equal(0, button.Transform.Position.X, 3);
        Assert.Equal(0, button.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 800)]
    [InlineData(2520, 1080)]
    [InlineData(3840, 1080)]
    public void A_backdrop_covers_the_view_wherever_it_drifts(float width, float height)
    {
        var host = new TestHost();
        SpriteRenderer? backdrop = null;
        const float reach = 2.5f;
        host.Game.Scenes.Add("Scene", game =>
        {
            game.AddRoot(new GameObject("Camera")).AddComponent(new Camera { OrthographicSize = 5 });
            var node = game.AddRoot(new GameObject("Backdrop"));
            backdrop = node.AddComponent(new SpriteRenderer { Sprite = new Sprite("backdrop", 1600, 900) });
            node.AddComponent(new ViewCover { Reach = reach, MinimumScale = 1.45f });
        });
        host.Load("Scene");
        host.Game.Screen.Resize(new Vector2(width, height));
        host.Step();

        var half = backdrop!.WorldSize * backdrop.Transform.LocalScale / 2;
        var view = host.Game.Screen.VisibleCanvas;
        // An orthographic size of 5 shows 10 world units over the canvas height. At 1920 by 800
        // the view is 1728 units wide, or 24 in the world, so half the backdrop must be at least
        // 12 + 2.5 to allow for sideways drift.
        var unitsPerPixel = 10f / Canvas.ReferenceHeight;
        Assert.True(half.X - reach >= view.Width / 2 * unitsPerPixel - 1e-3f, $"{half.X - reach} across at {width}x{height}");
        Assert.True(half.Y >= view.Height / 2 * unitsPerPixel - 1e-3f, $"{half.Y} high at {width}x{height}");
        Assert.True(backdrop.Transform.LocalScale.X >= 1.45f);
    }
}
