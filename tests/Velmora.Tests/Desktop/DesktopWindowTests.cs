/*
 * Opens real windows on TinyScene and checks what reaches the screen and what is left behind:
 * pixels of a screenshot, bytes allocated by steady frames, picture files kept between runs, atlas
 * pages and the process environment. The tests go through DesktopHost, either Run, which returns
 * once the screenshot is written, or Open, whose session is stepped by hand with RunFrame. Files
 * go to a temporary folder that Dispose deletes; xUnit builds a new instance for each test, so no
 * test sees another's cache or screenshot.
 */
using System.Runtime.InteropServices;
using System.Numerics;
using Raylib_cs;
using Velmora.Desktop;
using Velmora.Desktop.Sprites;
using Velmora.Engine.Drawing;
using Velmora.Engine.Diagnostics;
using Color = Velmora.Engine.Drawing.Color;
using RayColor = Raylib_cs.Color;

namespace Velmora.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed partial class DesktopWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-window-").FullName;

    [WindowFact]
    public void Screenshot_shows_the_world_and_the_canvas_lined_up()
    {
        var path = Path.Combine(_folder, "tiny.png");
        var log = new CapturedLog();
        var game = TinyScene.Create(log);

        DesktopHost.Run(game, new DesktopOptions { Screenshot = path, ScreenshotAfterSeconds = 0.5f });

        Assert.True(File.Exists(path), "no screenshot was written");
        // Half a second at 60 frames a second is 30 frames; the range leaves room for one more.
        Assert.InRange(game.Clock.FrameCount, 30, 31);
        var image = Raylib.LoadImage(path);
        try
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));
            AssertNear(TinyScene.Background, Raylib.GetImageColor(image, 20, 20));
            // The camera sees five units up and five down, so 720 pixels span 10 units, 72 to the
            // unit: the square at (-3, 0) has its centre at x = 640 - 216 = 424, y = 360.
            var square = new Vector2(640, 360) + TinyScene.SquarePosition * 72;
            AssertNear(new Color(0.878f, 0.125f, 0.125f), Raylib.GetImageColor(image, (int)square.X, (int)square.Y));
            // The panel's left edge is at 940 - 180 = 760, so x is 780, and y 360 falls between
            // the title and the button, where only the panel's own colour shows.
            AssertNear(TinyScene.PanelColor, Raylib.GetImageColor(image, (int)TinyScene.Panel.X + 20, 360));

            // The panel's corners are rounded: its very corner shows the background.
            AssertNear(TinyScene.Background, Raylib.GetImageColor(image, (int)TinyScene.Panel.X + 1, (int)TinyScene.Panel.Y + 1));
            Assert.True(DistinctColours(image) > 20, "the picture has too few colours to hold text");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }

        Assert.Empty(log.Lines);
    }

    [WindowFact]
    public void Frames_in_a_steady_scene_allocate_nothing()
    {
        var game = TinyScene.Create(new CapturedLog());
        using var session = DesktopHost.Open(game, new DesktopOptions());
        // One-time work such as painting the sprite has to be over before the measured frames
        // begin.
        for (var i = 0; i < 60; i++)
        {
            session.RunFrame(1f / 60f);
        }

        // Counts this thread's allocations alone; work done on other threads would not show here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            session.RunFrame(1f / 60f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [WindowFact]
    public void A_second_run_reads_its_pictures_from_the_cache_and_a_damaged_cache_is_painted_again_silently()
    {
        var cache = Path.Combine(_folder, "cache");
        var paints = 0;

        void Run()
        {
            var log = new CapturedLog();
            var game = TinyScene.Create(log);
            // Adds the sprite again under the scene's own name and size, so that painting it goes
            // through the counter.
            game.Sprites.Add("square", 100, 100, () =>
            {
                paints++;
                return TinyScene.PaintSquare();
            });
            using var session = DesktopHost.Open(game, new DesktopOptions { PictureCacheFolder = cache });
            for (var i = 0; i < 3; i++)
            {
                session.RunFrame(1f / 60f);
            }

            Assert.Empty(log.Lines);
        }

        Run();
        Run();
        Assert.Equal(1, paints);

        // The files keep their names but now hold 100 zero bytes, so the next run finds them and
        // has to reject their content.
        foreach (var file in Directory.GetFiles(cache, "*.pic", SearchOption.AllDirectories))
        {
            File.WriteAllBytes(file, new byte[100]);
        }

        Run();
        Assert.Equal(2, paints);
    }

    [WindowFact]
    public void A_sprite_drawn_well_below_its_size_moves_to_a_page_with_mipmaps_and_is_remembered()
    {
        using var window = DesktopHost.Open(TinyScene.Create(new CapturedLog()), new DesktopOptions());
        var library = new SpriteLibrary();
        var square = library.Add("square", 100, 100, TinyScene.PaintSquare);
        var log = new Log();
        var cache = PictureCache.Open(Path.Combine(_folder, "cache"), "v1", log)!;
        // Declared after the window and so disposed before it, while the graphics context its
        // textures live in still exists.
        using var atlas = new SpriteAtlas(library, cache, log);

        Assert.True(atlas.TryGet(square, out var region));
        Assert.False(region.Page.HasMipmaps);
        // 80 of 100 pixels is not small enough to move the sprite; 50 of 100, further down, is.
        atlas.DrawnAt(square, region, 80, 80);
        Assert.True(atlas.TryGet(square, out var unmoved));
        Assert.Same(region.Page, unmoved.Page);

        atlas.DrawnAt(square, region, 50, 50);
        Assert.True(atlas.TryGet(square, out var moved));
        Assert.True(moved.Page.HasMipmaps);

        // The page it came from, and the pictures beside it there, keep going without mipmaps.
        Assert.NotSame(region.Page, moved.Page);
        Assert.False(region.Page.HasMipmaps);
        Assert.True(MipmapHints.In(cache.Folder).Contains(square));
    }

    [WindowFact]
    public void The_empty_compose_table_the_window_opens_with_is_not_left_to_the_programs_the_game_starts()
    {
        // Checked first, because a variable inherited from the shell would make the check after
        // opening meaningless.
        Assert.Equal(IntPtr.Zero, GetEnvironment("XCOMPOSEFILE"));

        using var session = DesktopHost.Open(TinyScene.Create(new CapturedLog()), new DesktopOptions());

        Assert.Equal(IntPtr.Zero, GetEnvironment("XCOMPOSEFILE"));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Asks the C library directly, since .NET on Unix works from its own copy of the environment
    /// and would miss a native change. A null pointer means the variable is unset, while an empty
    /// value would still give a pointer. The string belongs to the C library and must not be freed
    /// here.
    /// </summary>
    [LibraryImport("libc.so.6", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr GetEnvironment(string name);

    /// <summary>
    /// Engine colours run from 0 to 1 and the screenshot's from 0 to 255, so the expected ones are
    /// scaled first; a channel may be off by less than 12. Alpha is not compared.
    /// </summary>
    private static void AssertNear(Color expected, RayColor actual)
    {
        var close = Math.Abs(expected.R * 255 - actual.R) < 12 && Math.Abs(expected.G * 255 - actual.G) < 12 && Math.Abs(expected.B * 255 - actual.B) < 12;
        Assert.True(close, $"expected about {expected}, got {actual}");
    }

    /// <summary>
    /// Looks at every second pixel of every second row, a quarter of the picture, and ignores
    /// alpha.
    /// </summary>
    private static int DistinctColours(Raylib_cs.Image image)
    {
        var seen = new HashSet<(byte, byte, byte)>();
        for (var y = 0; y < image.Height; y += 2)
        {
            for (var x = 0; x < image.Width; x += 2)
            {
                var c = Raylib.GetImageColor(image, x, y);
                seen.Add((c.R, c.G, c.B));
            }
        }

        return seen.Count;
    }
}
