using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Shell;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>The camera and the drifting "/Background" that every menu scene brings.</summary>
public static class MenuBackground
{
    public static void Add(Game game)
    {
        game.AddRoot(new GameObject("Main Camera")).AddComponent(new Camera { Background = Palette.Backdrop });
        var background = game.AddRoot(new GameObject("Background"));
        background.AddComponent(new SpriteRenderer { Sprite = SceneArt.Sprite(game, SpriteNames.MenuBackdrop), SortingOrder = -100 });
        var drift = background.AddComponent<BackgroundAnimScript>();

        // Wide enough that drifting to either limit never bares an edge of the window, whatever its shape.
        background.AddComponent(new ViewCover { Reach = MathF.Max(MathF.Abs(drift.limitLeft), MathF.Abs(drift.limitRight)), MinimumScale = 1.45f });
    }
}
