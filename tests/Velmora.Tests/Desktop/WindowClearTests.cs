using Raylib_cs;
using Velmora.Desktop;
using Velmora.Engine.Core;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;
using Velmora.Engine.Storage;
using Color = Velmora.Engine.Drawing.Color;

namespace Velmora.Tests.Desktop;

/// <summary>A window is cleared to the camera's colour unless an opaque backdrop covers all of it.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowClearTests : IDisposable
{
    private static readonly Color CameraColour = Color.Hex(0x123524);
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-clear-").FullName;

    [WindowTheory]
    [InlineData(30f, 0f, 0f, 0xE02020u)] // covers the window: nothing under it shows
    [InlineData(4f, 0f, 0f, 0x123524u)] // leaves the corners bare: they show the camera's colour
    [InlineData(30f, 20f, 0f, 0x123524u)] // moved aside, it bares the left of the window
    [InlineData(19f, 0f, 0f, 0xE02020u)] // only just covers it
    [InlineData(19f, 0f, 45f, 0x123524u)] // the same, turned: the window's corners lie outside it
    public void The_corner_shows_the_backdrop_only_where_it_covers_the_window(float scale, float shiftRight, float rotation, uint cornerColour)
    {
        var path = Path.Combine(_folder, "clear.png");
        var game = new Game(new MemoryStore(), new Log(), new GameRandom(1));
        var backdrop = game.Sprites.Add("backdrop", 100, 100, PaintBackdrop, opaque: true);
        game.Scenes.Add("Backdrop", g =>
        {
            g.AddRoot(new GameObject("Main Camera")).AddComponent(new Camera { OrthographicSize = 5, Background = CameraColour });
            var sprite = g.AddRoot(new GameObject("Backdrop"));
            sprite.Transform.LocalPosition = new System.Numerics.Vector2(shiftRight, 0);
            sprite.Transform.LocalScale = new System.Numerics.Vector2(scale, scale);
            sprite.Transform.LocalRotation = rotation;
            sprite.AddComponent(new SpriteRenderer { Sprite = backdrop });
        });
        game.LoadSceneNow("Backdrop");

        DesktopHost.Run(game, new DesktopOptions { Screenshot = path, ScreenshotAfterSeconds = 0.1f });

        var image = Raylib.LoadImage(path);
        try
        {
            var corner = Raylib.GetImageColor(image, 2, 2);
            Assert.Equal(((byte)(cornerColour >> 16), (byte)(cornerColour >> 8), (byte)cornerColour), (corner.R, corner.G, corner.B));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static Picture PaintBackdrop()
    {
        var picture = new Picture(100, 100);
        Array.Fill(picture.Pixels, 0xFF2020E0u);
        return picture;
    }
}
