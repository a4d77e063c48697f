using Velmora.Engine.Core;

namespace Velmora.Table.Presentation;

/// <summary>
/// One card of the shuffle show: the side it flies in from and how long its flight takes. The
/// show draws them from the game's random numbers just before the shoe is shuffled with the same
/// numbers, so whatever plays the table's games without the show draws them too, to deal alike.
/// </summary>
public readonly record struct ShuffleShowCard(bool FromLeft, float Flight)
{
    /// <summary>The cards of one show.</summary>
    public const int Count = 51;

    public static ShuffleShowCard Draw(GameRandom random)
    {
        var side = random.Range(0f, 5f);
        var flight = random.Range(0.25f, 0.55f);
        return new ShuffleShowCard(side >= 2.5f, flight);
    }
}
