using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;

namespace Velmora.Tests.Desktop;

/// <summary>
/// A small scene for the window tests: a camera, a red square sprite left of the centre and
/// a canvas with a rounded blue panel holding a bold title and a gold button.
/// </summary>
public static class TinyScene
{
    public static readonly Color Background = Color.Hex(0x123524);
    public static readonly Color PanelColor = Color.Hex(0x3366E6);

    /// <summary>World position of the sprite, one unit square, seen by a camera five units tall either way.</summary>
    public static readonly Vector2 SquarePosition = new(-3, 0);

    /// <summary>Canvas rectangle of the panel.</summary>
    public static readonly RectF Panel = RectF.FromCenter(new Vector2(940, 360), new Vector2(360, 220));

    public static Game Create(CapturedLog log)
    {
        var engineLog = new Log();
        engineLog.Attach(log);
        var game = new Game(new MemoryStore(), engineLog, new GameRandom(1));
        var square = game.Sprites.Add("square", 100, 100, PaintSquare);
        game.Scenes.Add("Tiny", g => Build(g, square));
        game.LoadSceneNow("Tiny");
        return game;
    }

    private static void Build(Game game, Sprite square)
    {
        var camera = game.AddRoot(new GameObject("Main Camera"));
        camera.AddComponent(new Camera { OrthographicSize = 5, Background = Background });

        var sprite = game.AddRoot(new GameObject("Square"));
        sprite.Transform.LocalPosition = SquarePosition;
        sprite.AddComponent(new SpriteRenderer { Sprite = square });

        var canvas = game.AddRoot(Canvas.Create("Canvas", 10));
        var panel = new GameObject("Panel", canvas);
        panel.Transform.LocalPosition = Panel.Center - new Vector2(640, 360);
        panel.AddComponent(new Image { Size = new Vector2(Panel.Width, Panel.Height), Color = PanelColor, CornerRadius = 24 });

        var title = new GameObject("Title", panel);
        title.Transform.LocalPosition = new Vector2(0, -60);
        title.AddComponent(new Text { Value = "Velmora ♠♥♦♣ Ağış", FontSize = 32, Bold = true, Size = new Vector2(340, 60) });

        var button = new GameObject("Deal", panel);
        button.Transform.LocalPosition = new Vector2(0, 50);
        button.AddComponent(new Button { Color = Color.Hex(0xF2C14E), Size = new Vector2(200, 64) });
        var label = new GameObject("Text", button);
        label.AddComponent(new Text { Value = "Deal", FontSize = 28, Color = Color.Hex(0x1A1A1A), Size = new Vector2(200, 64) });
    }

    public static Picture PaintSquare()
    {
        var picture = new Picture(100, 100);
        Array.Fill(picture.Pixels, 0xFF2020E0u);
        return picture;
    }
}
