using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// The reward bursts of the menu scenes, in the house colours. On a canvas a burst is measured
/// in reference pixels, y pointing down, so its gravity is positive.
/// </summary>
public static class CanvasBurst
{
    private static readonly Color[] Colors = { Palette.Gold, Palette.Accent, Palette.Cream };

    /// <summary>Glinting sparkles that fly out and fall for about <paramref name="lifetime"/> seconds.</summary>
    public static ParticleEffect Sparkles(Game game, int count, float speed, float lifetime) =>
        Of(game, SpriteNames.Sparkle, count, speed, lifetime, 16f);

    /// <summary>Confetti, larger pieces that tumble down.</summary>
    public static ParticleEffect Confetti(Game game, int count, float speed, float lifetime) =>
        Of(game, SpriteNames.Confetti, count, speed, lifetime, 18f);

    private static ParticleEffect Of(Game game, string sprite, int count, float speed, float lifetime, float size) => new()
    {
        Sprite = SceneArt.Sprite(game, sprite),
        Count = count,
        Lifetime = lifetime,
        Speed = speed,
        Gravity = speed * 1.35f,
        ParticleSize = size,
        Colors = Colors,
    };
}
