using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>The sparkle burst that celebrates a reward on a menu canvas.</summary>
public static class RewardBurst
{
    // On the canvas a burst is measured in reference pixels, y pointing down.
    public static ParticleEffect Create(Game game) => new()
    {
        Sprite = SceneArt.Sprite(game, SpriteNames.Sparkle),
        Count = 60,
        Lifetime = 1.4f,
        Speed = 520f,
        Gravity = 700f,
        ParticleSize = 16f,
        Colors = new[] { Palette.Gold, Palette.Accent, Palette.Cream },
    };
}
