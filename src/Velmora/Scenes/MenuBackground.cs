using System.Numerics;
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
        // Wide enough that drifting to either limit of its script never bares an edge of the view,
        // up to a window 2.4 times as wide as it is tall.
        background.Transform.LocalScale = new Vector2(1.85f, 1.85f);
        background.AddComponent(new SpriteRenderer { Sprite = SceneArt.Sprite(game, SpriteNames.MenuBackdrop), SortingOrder = -100 });
        background.AddComponent<BackgroundAnimScript>();
    }
}
