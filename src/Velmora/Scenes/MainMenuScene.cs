using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Services;

namespace Velmora.Scenes;

/// <summary>The main menu: for now the title and the services every run starts with.</summary>
public static class MainMenuScene
{
    public static void Build(Game game)
    {
        game.AddRoot(new GameObject("Main Camera")).AddComponent(new Camera { Background = Color.Hex(0x0E3B2A) });
        var scriptHolder = game.AddRoot(new GameObject("ScriptHolder"));
        scriptHolder.AddComponent<ReviewScript>();
        scriptHolder.AddComponent<ShareScript>();

        var canvas = game.AddRoot(Canvas.Create("Canvas", 0));
        var title = new GameObject("Title", canvas);
        title.Transform.LocalPosition = new Vector2(0, -120);
        title.AddComponent(new Text { Value = "Velmora", FontSize = 96, Bold = true, Size = new Vector2(900, 120), Color = Color.Hex(0xF4D27A) });

        SoundManagerObject.Add(game);
    }
}
