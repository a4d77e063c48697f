using System.Numerics;
using Raylib_cs;
using Velmora.Desktop;
using Velmora.Engine.Core;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;
using Velmora.Engine.Storage;
using Color = Velmora.Engine.Drawing.Color;

namespace Velmora.Tests.Desktop;

/// <summary>
/// A world of many triangles, which the window keeps as a picture while it stands still, under a
/// sprite that moves: after a pan, a pan past the picture's margin, a recolouring or a zoom it
/// looks as the same world drawn afresh, and its frames allocate nothing.
/// </summary>
[Collection(OneAtATime.Name)]
public sealed class StillWorldTests : IDisposable
{
    private const int Frames = 60;
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-still-").FullName;

    public static TheoryData<string> Changes => ["pan", "pan past the margin", "recolour", "zoom"];

    [WindowTheory]
    [MemberData(nameof(Changes))]
    public void A_world_kept_as_a_picture_looks_as_the_world_drawn_afresh(string change)
    {
        var kept = Path.Combine(_folder, "kept.png");
        var live = World(change);
        long allocated;
        using (var session = DesktopHost.Open(live, new DesktopOptions { Screenshot = kept, ScreenshotAfterSeconds = Frames / 60f }))
        {
            for (var i = 0; i < 10; i++)
            {
                session.RunFrame(1f / 60f);
            }

            // Up to the frame of the screenshot, which makes the picture's file.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 10; i < Frames - 2; i++)
            {
                session.RunFrame(1f / 60f);
            }

            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            while (session.IsOpen)
            {
                session.RunFrame(1f / 60f);
            }

            session.Close();
            session.FinishScreenshot();
        }

        // The same world where the changes left it, drawn in its first frame, before anything stands still.
        var fresh = Path.Combine(_folder, "fresh.png");
        DesktopHost.Run(Afresh(live), new DesktopOptions { Screenshot = fresh, ScreenshotAfterSeconds = 0 });

        Assert.Equal(0, allocated);
        Assert.InRange(PixelsApart(kept, fresh), 0, 200);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // The world changes over the first 40 frames, as the case says, then stands still.
    private static Game World(string change) => Build((game, camera, islands) =>
    {
        var frame = game.Clock.FrameCount;
        if (frame >= 40)
        {
            return;
        }

        switch (change)
        {
            case "pan":
                camera.Transform.LocalPosition += new Vector2(3f / 72, -2f / 72);
                break;
            case "pan past the margin":
                camera.Transform.LocalPosition += new Vector2(24f / 72, 0);
                break;
            case "recolour" when frame == 30:
                islands[7].Color = Color.Hex(0xF2C14E);
                break;
            case "zoom" when frame is > 20 and < 30:
                camera.OrthographicSize -= 0.1f;
                break;
        }
    });

    private static Game Afresh(Game live)
    {
        var camera = live.MainCamera!;
        var islands = live.Find("/World")!.Children.Select(c => c.GetComponent<ShapeRenderer>()!.Color).ToArray();
        return Build((_, _, _) => { }, camera.Transform.LocalPosition, camera.OrthographicSize, islands);
    }

    private static Game Build(Action<Game, Camera, ShapeRenderer[]> everyFrame, Vector2 look = default, float size = 5f, Color[]? colours = null)
    {
        var game = new Game(new MemoryStore(), new Log(), new GameRandom(1));
        var marker = game.Sprites.Add("marker", 40, 40, TinyScene.PaintSquare);
        game.Scenes.Add("World", g =>
        {
            var camera = g.AddRoot(new GameObject("Main Camera")).AddComponent(new Camera { OrthographicSize = size, Background = TinyScene.Background });
            camera.Transform.LocalPosition = look;
            var world = g.AddRoot(new GameObject("World"));
            var islands = new ShapeRenderer[48];
            for (var i = 0; i < islands.Length; i++)
            {
                var island = new GameObject($"Island{i}", world);
                island.Transform.LocalPosition = new Vector2(i % 8 * 2.2f - 7.7f, i / 8 * 1.7f - 4.2f);
                island.Transform.LocalRotation = i * 17f;
                islands[i] = island.AddComponent(new ShapeRenderer
                {
                    Triangles = Fan(0.6f + i % 3 * 0.15f, 12),
                    Color = colours?[i] ?? Color.Hex(0x3A89AE).Lighten(i % 5 * 0.15f),
                });
            }

            // Above the islands and never still, by less than a pixel: drawn over the kept picture every frame.
            var bobber = g.AddRoot(new GameObject("Bobber"));
            bobber.Transform.LocalPosition = new Vector2(1.5f, 2f);
            bobber.AddComponent(new SpriteRenderer { Sprite = marker, SortingOrder = 5 });
            world.AddComponent(new EveryFrame(() =>
            {
                everyFrame(g, camera, islands);
                bobber.Transform.LocalPosition = new Vector2(1.5f + (g.Clock.FrameCount % 2) * 1e-4f, 2f);
            }));
        });
        game.LoadSceneNow("World");
        return game;
    }

    // A round island of triangles about its centre.
    private static Vector2[] Fan(float radius, int sides)
    {
        var points = new Vector2[sides * 3];
        for (var i = 0; i < sides; i++)
        {
            var (a, b) = (i * MathF.Tau / sides, (i + 1) * MathF.Tau / sides);
            points[i * 3 + 1] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
            points[i * 3 + 2] = new Vector2(MathF.Cos(b), MathF.Sin(b)) * radius;
        }

        return points;
    }

    // Pixels where any channel of the two pictures differs by more than the smoothing of an edge could move it.
    private static int PixelsApart(string a, string b)
    {
        var (first, second) = (Raylib.LoadImage(a), Raylib.LoadImage(b));
        try
        {
            Assert.Equal((first.Width, first.Height), (second.Width, second.Height));
            var apart = 0;
            for (var y = 0; y < first.Height; y++)
            {
                for (var x = 0; x < first.Width; x++)
                {
                    var (p, q) = (Raylib.GetImageColor(first, x, y), Raylib.GetImageColor(second, x, y));
                    if (Math.Abs(p.R - q.R) > 8 || Math.Abs(p.G - q.G) > 8 || Math.Abs(p.B - q.B) > 8)
                    {
                        apart++;
                    }
                }
            }

            return apart;
        }
        finally
        {
            Raylib.UnloadImage(first);
            Raylib.UnloadImage(second);
        }
    }

    private sealed class EveryFrame(Action step) : Behaviour
    {
        protected override void Update() => step();
    }
}
