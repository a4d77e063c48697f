using Velmora.Blackjack.Shoes;
using Velmora.Engine.Core;

namespace Velmora.Rules;

/// <summary>Shuffles a shoe with the game's random numbers, so that a seed deals the same cards wherever it is played.</summary>
public sealed class GameShuffleRandom(GameRandom random) : IShuffleRandom
{
    public int Next(int min, int max) => random.Range(min, max);
}
