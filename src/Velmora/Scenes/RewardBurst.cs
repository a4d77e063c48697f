using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// The bursts that celebrate a reward on a menu canvas, in the house colours. On the canvas a
/// burst is measured in reference pixels, y pointing down, so its gravity is positive.
/// </summary>
public static class RewardBurst
{
    private static readonly Color[] Colors = { Palette.Gold, Palette.Accent, Palette.Cream };

    /// <summary>The sparkles of a payout: sixty, flying out and falling for about a second and a half.</summary>
    public static ParticleEffect Create(Game game) => Of(game, SpriteNames.Sparkle, 60, 520f, 700f, 1.4f, 16f);

    /// <summary>A smaller spray of sparkles that fly out and fall for about <paramref name="lifetime"/> seconds.</summary>
    public static ParticleEffect Sparkles(Game game, int count, float speed, float lifetime) =>
        Of(game, SpriteNames.Sparkle, count, speed, FallOf(speed), lifetime, 16f);

    /// <summary>Confetti, larger pieces that tumble down.</summary>
    public static ParticleEffect Confetti(Game game, int count, float speed, float lifetime) =>
        Of(game, SpriteNames.Confetti, count, speed, FallOf(speed), lifetime, 18f);

    // A burst falls a little faster than it flies out, so it lands within the panel it left.
    private static float FallOf(float speed) => speed * 1.35f;

    private static ParticleEffect Of(Game game, string sprite, int count, float speed, float gravity, float lifetime, float size) => new()
    {
        Sprite = SceneArt.Sprite(game, sprite),
        Count = count,
        Lifetime = lifetime,
        Speed = speed,
        Gravity = gravity,
        ParticleSize = size,
        Colors = Colors,
    };
}
