using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Scenes.Kit;
using Velmora.Shell;

namespace Velmora.Scenes;

/// <summary>The camera and the drifting "/Background" that every menu scene brings.</summary>
public static class MenuBackground
{
    public const string SpriteName = "menu/background";

    public static void Add(Game game)
    {
        game.AddRoot(new GameObject("Main Camera")).AddComponent(new Camera { Background = Palette.Backdrop });
        var background = game.AddRoot(new GameObject("Background"));
        background.Transform.LocalScale = new Vector2(1.25f, 1.25f);
        background.AddComponent(new SpriteRenderer { Sprite = SceneArt.Sprite(game, SpriteName), SortingOrder = -100 });
        background.AddComponent<BackgroundAnimScript>();
    }
}
