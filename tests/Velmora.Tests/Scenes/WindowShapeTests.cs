/*
 * Checks that the table, the map and the main menu keep their controls in place when the window
 * changes shape. Each test opens its scene, hands a size from Shapes to Resize and compares widget
 * rectangles with the visible part of the canvas that Resize returns. Both are in canvas units, so
 * the same limits serve small and large windows. Rectangles are read after Resize; only the list
 * from OnTheBar is taken before it.
 */
using System.Numerics;
using Velmora.Composition;
using Velmora.Engine.Hosting;
using Velmora.Engine.UI;
using Velmora.Tests.Campaign;
using Velmora.Tests.Table;
using Velmora.Ui;

namespace Velmora.Tests.Scenes;

public class WindowShapeTests
{
    /// <summary>
    /// The width to height ratios run from 4:3 (800 by 600) over 16:9 to 2.4 (1920 by 800), so
    /// layouts are tried both narrower and wider than 16:9.
    /// </summary>
    public static TheoryData<int, int> Shapes => new()
    {
        { 800, 600 },
        { 1280, 720 },
        { 1920, 800 },
        { 2520, 1080 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_tables_top_bar_hugs_the_top_and_the_cloth_fills_the_window(int width, int height)
    {
        var table = TableFixture.Quick().Open();
        var host = table.Host;
        // Taken before the resize on purpose: OnTheBar selects by position, so a widget that slid
        // off the bar later would drop out of the list instead of failing the loop below.
        var onBar = OnTheBar(host);
        var window = Resize(host, width, height);

        var bar = Rect(host, "Canvas/TopBar");
        Assert.Equal(window.Y, bar.Y, 2);
        Assert.True(bar.X <= window.X && bar.Right >= window.Right, $"the bar spans {bar}");
        // Guards the loop that follows, which would pass without checking anything if the list
        // were empty.
        Assert.Contains(onBar, widget => widget.GameObject.Name == "QuitButton");
        foreach (var widget in onBar)
        {
            var rect = widget.CanvasRect;
            Assert.True(rect.Y >= bar.Y && rect.Bottom <= bar.Bottom, $"{widget.GameObject.Name} at {rect} is off the bar {bar}");
        }

        Covers(Rect(host, "TableCanvas/FeltSurround"), window);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_maps_controls_keep_to_the_windows_edges(int width, int height)
    {
        var map = new MapFixture().Open();
        var host = map.Host;
        var window = Resize(host, width, height);

        var back = Rect(host, "Canvas/BackButton");
        var wallet = Rect(host, "Canvas/Wallet");
        var takeIt = Rect(host, MapFixture.TakeItButton);
        // The lower limit of 0 catches a control pushed outside the window, the upper one a
        // control left behind when the window grows.
        Assert.InRange(back.X - window.X, 0, 40);
        Assert.InRange(back.Y - window.Y, 0, 40);
        Assert.InRange(window.Right - wallet.Right, 0, 40);
        Assert.InRange(wallet.Y - window.Y, 0, 40);
        Assert.InRange(window.Bottom - takeIt.Bottom, 0, 40);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_main_menus_corner_controls_keep_to_the_windows_corners_and_its_menu_to_the_middle(int width, int height)
    {
        var game = new HeadlessGame().Load(SceneNames.MainMenu);
        var host = game.Host;
        var window = Resize(host, width, height);

        var games = Rect(host, "Canvas/GamesButton");
        var wallet = Rect(host, "Canvas/Wallet");
        var share = Rect(host, "Canvas/ShareButton");
        var quit = Rect(host, "Canvas/QuitButton");
        Assert.InRange(games.X - window.X, 0, 40);
        Assert.InRange(games.Y - window.Y, 0, 40);
        Assert.InRange(window.Right - wallet.Right, 0, 40);
        Assert.InRange(wallet.Y - window.Y, 0, 40);
        Assert.InRange(share.X - window.X, 0, 40);
        Assert.InRange(window.Bottom - share.Bottom, 0, 40);
        Assert.InRange(window.Right - quit.Right, 0, 40);
        Assert.InRange(window.Bottom - quit.Bottom, 0, 40);
        // The middle is a fixed canvas coordinate, half the reference width, whatever the window's
        // shape.
        Assert.Equal(Canvas.ReferenceWidth / 2, Rect(host, "Canvas/Menu/InstantPlayButton").Center.X, 2);
    }

    // Everything standing on the top bar of a window of the canvas's own shape.
    private static List<Widget> OnTheBar(TestHost host)
    {
        var bar = Rect(host, "Canvas/TopBar");
        // Looks at direct children of the canvas only; OfType also drops the nulls of children
        // that carry no widget.
        return host.Get("Canvas").Children
            .Select(child => child.GetComponent<Widget>())
            .OfType<Widget>()
            .Where(widget => widget.GameObject.Name != "TopBar" && widget.CanvasRect.Y >= bar.Y && widget.CanvasRect.Bottom <= bar.Bottom)
            .ToList();
    }

    private static RectF Resize(TestHost host, int width, int height)
    {
        // The frame run after the new size gives the scene an update before the visible rectangle
        // and the widgets are measured.
        host.Game.Screen.Resize(new Vector2(width, height));
        host.Step();
        return host.Game.Screen.VisibleCanvas;
    }

    private static RectF Rect(TestHost host, string path) => host.Get<Widget>(path).CanvasRect;

    private static void Covers(RectF cover, RectF window) =>
        Assert.True(cover.X <= window.X && cover.Y <= window.Y && cover.Right >= window.Right && cover.Bottom >= window.Bottom, $"{cover} leaves part of {window} bare");
}
