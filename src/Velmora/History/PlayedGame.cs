using Velmora.Blackjack.Rules;

namespace Velmora.History;

/// <summary>
/// One settled game as the history keeps it. Cards are card indices; <see cref="Hands"/> holds the
/// player's hand, or both split hands, with <see cref="Results"/> in the same order.
/// </summary>
public sealed record PlayedGame
{
    public required DateTime PlayedAt { get; init; }

    /// <summary>Real seconds from the start of the game to its settlement.</summary>
    public required int Seconds { get; init; }

    /// <summary>The casino's id, or the quick table's rules (<see cref="TableNames.Quick"/>).</summary>
    public required string Table { get; init; }

    /// <summary>The stake the player chose (before a double down).</summary>
    public required int Stake { get; init; }

    /// <summary>The player's presses in order: H hit, S stand, D double down, P split, I insurance.</summary>
    public required string Actions { get; init; }

    public required IReadOnlyList<int> Dealer { get; init; }

    public required IReadOnlyList<IReadOnlyList<int>> Hands { get; init; }

    public required IReadOnlyList<HandResult> Results { get; init; }

    /// <summary>Chips won (positive) or lost (negative) in the game, insurance included.</summary>
    public required int Net { get; init; }

    public required int ChipsAfter { get; init; }

    /// <summary>
    /// The result the odds expected of the presses made, in chips: the value of the game's first
    /// decision with the best play, less what each press cost against it; null when not known.
    /// </summary>
    public double? Expected { get; init; }

    /// <summary>Presses that cost more than 1 % of the stake against the best play.</summary>
    public int Mistakes { get; init; }

    /// <summary>The dealer's face-up card: the second card dealt to the dealer.</summary>
    public int UpCard => Dealer.Count > 1 ? Dealer[1] : -1;

    public int Wins => Results.Count(r => r is HandResult.Win or HandResult.Blackjack);

    public int Losses => Results.Count(r => r == HandResult.Loss);

    public int Draws => Results.Count(r => r == HandResult.Draw);

    public bool IsBlackjack => Results.Contains(HandResult.Blackjack);

    public bool IsSplit => Hands.Count > 1;

    public bool IsDoubled => Actions.Contains(GameActions.DoubleDown, StringComparison.Ordinal);
}
