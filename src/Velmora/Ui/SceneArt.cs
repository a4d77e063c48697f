using Velmora.Engine.Core;
using Velmora.Engine.Drawing;

namespace Velmora.Ui;

/// <summary>Looks up the game's pictures by name for scene builders.</summary>
public static class SceneArt
{
    /// <summary>The sprite of that name, or null when the game runs without it.</summary>
    public static Sprite? Sprite(Game game, string name) => game.Sprites.TryGet(name, out var sprite) ? sprite : null;
}
