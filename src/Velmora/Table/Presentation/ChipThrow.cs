using System.Numerics;
using Velmora.Engine.Core;

namespace Velmora.Table.Presentation;

/// <summary>
/// One chip put in for a stake: its face and where around the pot it lands. Drawn from the game's
/// random numbers between the shoe's shuffles and draws, so whatever plays the table's games
/// without the chips draws them too, to deal alike.
/// </summary>
public readonly record struct ChipThrow(int Face, Vector2 Scatter)
{
    /// <summary>How far from the pot's middle a chip may land, each way.</summary>
    public const float Spread = 0.5f;

    public static ChipThrow Draw(GameRandom random)
    {
        var face = random.Range(0, 3);
        var x = random.Range(-Spread, Spread);
        var y = random.Range(-Spread, Spread);
        return new ChipThrow(face, new Vector2(x, y));
    }
}
